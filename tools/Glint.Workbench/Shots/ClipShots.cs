/*
 * Lays out the customers' animation clips as rows of stills. Strip seats a figure by a chair and
 * Walk sends one across the stage; both hand their figure to Film, which holds it at evenly spaced
 * times and photographs each. Film returns exactly Frames pictures, and the sheets made from it
 * have as many columns, so each row is one clip. Faces works differently: it plays the clips of
 * the animator's second layer on one frozen figure.
 */
using Glint.Content.Customers;
using Glint.Content.Modelling;
using Glint.Content.Studio;

namespace Glint.Workbench.Shots;

/// <summary>Filmstrips of every clip of the customers, played in and beside the chair.</summary>
sealed class ClipShots : ShotSet
{
    const int Frames = 9, FirstMan = 23;
    const float WalkSpeed = 7.5f;

    static readonly Photo Front = new() { Width = 230, Height = 440, Size = 7.4f, Centre = new(0, 7, -1), Yaw = 0 };
    static readonly Photo Aslant = Front with { Yaw = 40 };
    static readonly Photo Face = Front with { Height = 260, Size = 1.3f, Centre = new(0, 9.4f, 0) };

    protected override void Take()
    {
        var (woman, man) = (People.Regulars[0], People.Regulars[FirstMan]);
        SaveSheet("sitting", [
            .. Strip(CustomerAnimator.Turn, woman, Front),
            .. Strip(CustomerAnimator.SitDown, People.Stars[0], Aslant),
            .. Strip(CustomerAnimator.SitDown, man, Front with { Yaw = 90 })], Frames);
        SaveSheet("walks", [
            .. Walk(CustomerAnimator.Walk, woman),
            .. Walk(CustomerAnimator.Walk, man),
            .. Walk("Flounce", People.Stars[0]),
            .. Walk("Storm", People.Stars[1])], Frames);
        SaveSheet("idles", Numbered("Idle", 1, 4, Aslant), Frames);
        SaveSheet("offers", Numbered("Offer", 0, 4, Front), Frames);
        SaveSheet("reactions-1", Numbered("KZG_situp_new_", 1, 5, Front), Frames);
        SaveSheet("reactions-2", Numbered("KZG_situp_new_", 6, 5, Front), Frames);
        SaveSheet("rejections", Numbered("KZG_situp_", 10, 2, Front), Frames);
        SaveSheet("faces", Faces(woman), columns: 7);
    }

    /// <summary>
    /// Numbers 2, 7 and 9 go to men, Regulars 25, 24 and 26 by the remainder of six; any other
    /// number is itself the index of the person.
    /// </summary>
    static IEnumerable<(string, Texture)> Numbered(string prefix, int first, int count, Photo photo) =>
        Enumerable.Range(first, count).SelectMany(number =>
            Strip(prefix + number, People.Regulars[number is 2 or 7 or 9 ? FirstMan + number % 6 : number], photo));

    static List<(string, Texture)> Strip(string state, Person person, Photo photo)
    {
        var figure = Mannequin.Of(person).Turned(0, 180, 0);
        var chair = Seating.Chair(person.Name.Length % 3).ToObject().Turned(0, 180, 0);
        // Reads the offer from the last character, "Offer3" giving 3, so only single digits work.
        // The phone is shown for offers alone.
        if (state.StartsWith("Offer")) figure.Get<Animator>().SetInt("Offer", state[^1] - '0');
        figure.Get<CharacterAnimationEventHandler>().CharacterControls.PhoneObject!.Active = state.StartsWith("Offer");
        return Film(state, figure, Stage.Add(new SceneObject("Set").Holding(figure, chair)), _ => photo);
    }

    static List<(string, Texture)> Walk(string state, Person person)
    {
        var figure = Stage.Add(Mannequin.Of(person).Turned(0, 90, 0));
        // Moves the figure along with the clip's time and shifts the camera by the same amount, so
        // the walker stays in the middle of each picture.
        return Film(state, figure, figure, time =>
            Front with { Centre = Front.Centre + figure.At(time * WalkSpeed, 0).Position });
    }

    static List<(string, Texture)> Film(string state, SceneObject figure, SceneObject set, Func<float, Photo> arrange)
    {
        var clip = figure.Get<Animator>().Layers[0].Clips.First(one => one.Name == state);
        List<(string, Texture)> strip = [];
        for (var frame = 0; frame < Frames; frame++)
        {
            // A loop ends where it starts, so its length is split in nine and the end left out;
            // other clips are split in eight to show their last pose. At 1.8 s a loop is shown
            // from 0 to 1.6 s, a single clip from 0 to 1.8 s.
            var time = clip.Length * frame / (clip.Loops ? Frames : Frames - 1);
            var photo = arrange(time);
            // The pose must be set before the frames run, and the frames before the photo, or the
            // picture would show the pose before.
            CustomerBody.Hold(figure, state, time);
            RunFrames();
            strip.Add(($"{state.Replace("KZG_", "")} {time:0.00}", photo.Of(set)));
        }

        set.DestroyNow();
        return strip;
    }

    static IEnumerable<(string, Texture)> Faces(Person person)
    {
        var figure = Stage.Add(Mannequin.Of(person).Turned(0, 180, 0));
        var animator = figure.Get<Animator>();
        animator.Play(CustomerAnimator.Frozen);
        // The face clips lie on layer 1, which is given full weight over the frozen body.
        animator.SetLayerWeight(1, 1);
        foreach (var clip in animator.Layers[1].Clips)
        {
            animator.Play(clip.Name, layer: 1);
            // Gives each expression half a second to form before its picture.
            RunSeconds(0.5f);
            yield return (clip.Name, Face.Of(figure));
        }
    }
}
