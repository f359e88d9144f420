using Glint.Content.Customers;
using Glint.Content.Modelling;
using Glint.Content.Studio;

namespace Glint.Workbench.Shots;

/// <summary>Filmstrips of every clip of the body, played in and beside the chair.</summary>
sealed class ClipShots : ShotSet
{
    const int Frames = 9;

    static readonly Photo Front = new() { Width = 230, Height = 440, Size = 7.4f, Centre = new(0, 7, -1), Yaw = 0 };
    static readonly Photo Aslant = Front with { Yaw = 50 };

    protected override void Take()
    {
        var (woman, man) = (Outfits.Women[0], Outfits.Men[0]);
        SaveSheet("sitting", [
            .. Strip(CustomerAnimator.Turn, woman, Front), .. Strip(CustomerAnimator.SitDown, Outfits.Women[1], Aslant),
            .. Strip(CustomerAnimator.SitDown, man, Front with { Yaw = 90 })], Frames);
        SaveSheet("walks", [
            .. Strip(CustomerAnimator.Walk, woman, Front, walks: true),
            .. Strip("Flounce", Outfits.StarWomen[0], Front, walks: true),
            .. Strip("Storm", Outfits.StarMen[0], Front, walks: true)], Frames);
        SaveSheet("idles", Numbered("Idle", 1, 4, Aslant with { Yaw = 25 }), Frames);
        SaveSheet("offers", Numbered("Offer", 0, 4, Front), Frames);
        SaveSheet("reactions-1", Numbered("KZG_situp_new_", 1, 5, Front), Frames);
        SaveSheet("reactions-2", Numbered("KZG_situp_new_", 6, 5, Front), Frames);
        SaveSheet("rejections", Numbered("KZG_situp_", 10, 2, Front), Frames);
    }

    static IEnumerable<(string, Texture)> Numbered(string prefix, int first, int count, Photo photo) =>
        Enumerable.Range(first, count).SelectMany(number =>
            Strip(prefix + number, number is 2 or 7 or 9 ? Outfits.Men[number % 6] : Outfits.Women[number % 10], photo));

    static List<(string, Texture)> Strip(string state, Outfit outfit, Photo photo, bool walks = false)
    {
        var figure = Mannequin.Wearing(outfit).Turned(0, walks ? 90 : 180, 0);
        var set = Stage.Add(new SceneObject("Set").Holding(figure));
        if (!walks) set.AddChild(Seating.Chair(1).ToObject().Turned(0, 180, 0));

        var clip = figure.Get<Animator>().Layers[0].Clips.First(one => one.Name == state);
        List<(string, Texture)> strip = [];
        for (var frame = 0; frame < Frames; frame++)
        {
            var time = clip.Length * frame / (clip.Loops ? Frames : Frames - 1);
            if (walks) figure.At(time * 7.5f, 0);
            CustomerBody.Hold(figure, state, time);
            var following = photo with { Centre = photo.Centre + figure.Position };
            strip.Add(($"{state.Replace("KZG_", "")} {time:0.00}", following.Of(set)));
        }

        set.DestroyNow();
        return strip;
    }
}
