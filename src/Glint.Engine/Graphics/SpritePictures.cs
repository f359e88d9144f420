using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Glint.Engine.Graphics;

/// <summary>
/// Keeps what each sprite's vectors draw in the data folder, so that a later launch need not read them again. Reading
/// them is most of a sprite's cost, and the loading screen's own were most of its first frame.
/// </summary>
static class SpritePictures
{
    /// <summary>A picture file holds Skia's own commands, which another version of it may not read.</summary>
    static readonly string Version = typeof(SKPicture).Assembly.GetName().Version!.ToString();

    /// <summary>The drawing, and what owns it while it is drawn.</summary>
    public static (SKPicture Picture, IDisposable Owner) Of(string svg)
    {
        if (App.DataFolder == "") return Read(svg);

        // Named by the contents, so that a changed sprite is read anew.
        var folder = Path.Combine(App.DataFolder, "sprites", Version);
        var file = Path.Combine(folder, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(svg)), 0, 12));
        if (Load(file) is { } kept) return (kept, kept);

        var read = Read(svg);
        Keep(read.Picture, folder, file);
        return read;
    }

    static (SKPicture Picture, IDisposable Owner) Read(string svg)
    {
        var document = SKSvg.CreateFromSvg(svg);
        return (document.Picture!, document);
    }

    static SKPicture? Load(string file)
    {
        if (!File.Exists(file)) return null;

        try
        {
            using var data = SKData.Create(file);
            return data is null ? null : SKPicture.Deserialize(data);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Losing the file costs only the reading next time, so a failure to write it is let go.</summary>
    static void Keep(SKPicture picture, string folder, string file)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var part = $"{file}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.part";
            using (var data = picture.Serialize()) File.WriteAllBytes(part, data.ToArray());
            File.Move(part, file, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Info($"A sprite's picture was not kept: {failure.Message}");
        }
    }
}
