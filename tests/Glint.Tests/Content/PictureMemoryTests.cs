using System.Runtime.CompilerServices;
using Glint.Content.Customers;
using Glint.Content.Jewellery;
using Glint.Content.Tools;
using Glint.Game.Screens;

namespace Glint.Tests.Content;

/// <summary>Pictures that stay in memory for the whole day, held no more often than they are needed.</summary>
/// <remarks>The heap is the whole process's, so these run while no other test allocates beside them.</remarks>
[Collection(nameof(HeapMeasures))]
public sealed class PictureMemoryTests : EngineTest
{
    [Fact]
    public void A_cloths_tile_is_let_go_once_nobody_wears_it_and_painted_alike_again()
    {
        var cloth = new Cloth(0x3060C0, Weave.Daisies, 0xFFE0F0);
        var (kept, pixels) = Paint();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(kept.TryGetTarget(out _));
        Assert.Equal(pixels, cloth.Texture.Pixels);

        // Apart, so that nothing on this frame holds the tile.
        [MethodImpl(MethodImplOptions.NoInlining)]
        (WeakReference<Texture>, byte[]) Paint()
        {
            Assert.Same(cloth.Texture, cloth.Texture);
            return (new(cloth.Texture), [.. cloth.Texture.Pixels]);
        }
    }

    [Fact]
    public void A_shirt_asked_for_by_name_is_let_go_too_once_nobody_wears_it()
    {
        const string shirt = "Shirts/Test";
        Cloths.Register(shirt, new Cloth(0x3060C0, Weave.Stars, 0xFFE0F0));
        var kept = Load();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(kept.TryGetTarget(out _));
        Assert.NotNull(BuiltIn.Load<Texture>(shirt));

        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference<Texture> Load() => new(BuiltIn.Load<Texture>(shirt)!);
    }

    [Fact]
    public void Tools_whose_gifts_bring_the_same_theme_share_its_skin()
    {
        var looks = Enum.GetValues<SkinnedTool>().Select(tool => tool.Look()).ToList();
        var themes = looks.SelectMany(look => (SkinTheme[])[look.Second, look.Third]).Distinct().ToList();
        var gifted = looks.SelectMany(look => look.Textures[1..]).Distinct().ToList();

        Assert.Equal(themes.Count, gifted.Count);
        Assert.True(themes.Count < looks.Count * 2);
        Assert.All(looks, look => Assert.Same(look.Second.Shared, look.Textures[1]));
    }

    [Fact]
    public void Jewel_badges_keep_their_photographs_compressed()
    {
        var icons = new SceneObject("Icons").Add(new IconRefs());
        JewelCatalogue.Fill(icons);
        var kinds = icons.allJewelery.Select(kind => kind.Icons).ToList();
        foreach (var design in JewelStyle.All.SelectMany(style => style.ByBodyPart).SelectMany(part => part))
            _ = design.Model;

        // Asking for a badge photographs its jewel, and keeps the photograph for drawing the badge at any size.
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var badges = kinds.SelectMany(kind => Enumerable.Range(0, kind.Count).Select(i => kind[i])).Take(24).ToList();
        var held = GC.GetTotalMemory(forceFullCollection: true) - before;
        // Uncompressed, they would hold 6 MB. A test before this one can leave a little to be freed meanwhile.
        Assert.True(held < badges.Count * 256 * 256 * 4 / 10, $"The badges hold {held} bytes.");

        var drawn = badges[0].Texture;
        Assert.True(drawn[drawn.Width / 2, drawn.Height / 2].A > 0.99f);
    }
}

[CollectionDefinition(nameof(HeapMeasures), DisableParallelization = true)]
public sealed class HeapMeasures;
