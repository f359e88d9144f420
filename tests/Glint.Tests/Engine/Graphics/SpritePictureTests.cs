/*
 * Checks that a drawn SVG sprite leaves a picture file under the data folder, that a later drawing
 * uses that file, and that a bad file or folder does not spoil the result. The constructor points
 * the shared data folder at a fresh temporary one, and Dispose puts the earlier one back.
 */
namespace Glint.Tests.Engine;

/// <summary>The data folder is the engine's, so these take turns with the tests that run it.</summary>
[Collection(nameof(EngineTest))]
public sealed class SpritePictureTests : IDisposable
{
    const string Flag = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10">
          <rect width="10" height="10" fill="#ff0000"/><circle cx="15" cy="5" r="4" fill="#0000ff"/>
        </svg>
        """;

    /// <summary>
    /// It has the same view box as the flag, so a picture of one can take the other's place.
    /// </summary>
    const string Field = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10"><rect width="20" height="10" fill="#00ff00"/></svg>
        """;

    readonly string folder = Directory.CreateTempSubdirectory("glint-sprites-").FullName;
    readonly string earlierFolder = App.DataFolder;

    public SpritePictureTests() => App.DataFolder = folder;

    string Kept => Path.Combine(folder, "sprites");

    [Fact]
    public void A_later_launch_draws_a_sprite_from_the_picture_kept_by_the_first()
    {
        var field = Draw(Field);
        var fieldFile = Assert.Single(Directory.GetFiles(Kept, "*", SearchOption.AllDirectories));
        Draw(Flag);
        // Drawing the flag adds a second file; the one that is not the field's must be its
        // picture.
        var flagFile = Directory.GetFiles(Kept, "*", SearchOption.AllDirectories).Single(file => file != fieldFile);

        // Only a kept picture, not the sprite's own file, could show the field in the flag's place.
        File.Copy(fieldFile, flagFile, overwrite: true);
        Assert.Equal(field, Draw(Flag));
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("unwritable")]
    public void A_sprite_whose_picture_cannot_be_kept_or_read_is_drawn_from_its_file(string trouble)
    {
        var flag = Draw(Flag);
        var kept = Assert.Single(Directory.GetFiles(Kept, "*", SearchOption.AllDirectories));
        if (trouble == "damaged") File.WriteAllText(kept, "not a picture");
        else
        {
            // With a plain file in the folder's place, a picture can be neither found nor stored
            // there.
            Directory.Delete(Kept, recursive: true);
            File.WriteAllText(Kept, "a file where the folder would be");
        }

        Assert.Equal(flag, Draw(Flag));
    }

    public void Dispose()
    {
        // The setting goes back before the folder it names is deleted.
        App.DataFolder = earlierFolder;
        Directory.Delete(folder, recursive: true);
    }

    static byte[] Draw(string svg) => Sprite.FromSvg(svg).ToTexture(2).Pixels;
}
