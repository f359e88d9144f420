/*
 * Photographs the same list of outfits four times, with a different pose, camera or number of
 * columns for each sheet. Pictures builds a new mannequin for each photograph and holds it in the
 * given animation state. The outfits keep their places in the list, so a number means the same
 * outfit on all four sheets.
 */
using Glint.Content.Customers;

namespace Glint.Workbench.Shots;

/// <summary>Every outfit, standing, seated, and as close as the game shows it.</summary>
sealed class OutfitShots : ShotSet
{
    static readonly Photo Whole = new() { Width = 240, Height = 620, Size = 7, Centre = new(0, 6.7f, 0) };
    static readonly Photo Seated = Whole with { Width = 360, Size = 5.8f, Centre = new(0, 5.5f, 1), Yaw = 215 };
    static readonly Photo Shoulders = new() { Width = 380, Height = 380, Size = 1.4f, Centre = new(0, 8.3f, 0) };

    protected override void Take()
    {
        Outfit[] outfits = [.. Outfits.Women, .. Outfits.StarWomen, .. Outfits.Men, .. Outfits.StarMen];
        SaveSheet("standing", Pictures(Whole, CustomerAnimator.Portrait), columns: 9);
        SaveSheet("seated", Pictures(Seated, CustomerAnimator.Frozen), columns: 7);
        SaveSheet("necklines", Pictures(Shoulders, CustomerAnimator.Frozen), columns: 5);
        SaveSheet("necklines-behind", Pictures(Shoulders with { Yaw = 70 }, CustomerAnimator.Frozen), columns: 5);

        IEnumerable<(string, Texture)> Pictures(Photo photo, string state) => outfits.Select((outfit, i) =>
        {
            var wearers = People.Regulars.Where(person => person.Gender == outfit.Gender).ToList();
            // Wearers take turns: with four of them, the outfit at index 5 goes to the one at
            // index 1. There must be at least one of the outfit's gender, or the remainder throws.
            var figure = Mannequin.Of(wearers[i % wearers.Count] with { Outfit = outfit });
            CustomerBody.Hold(figure, state);
            return ($"{i + 1}", photo.Of(figure));
        });
    }
}
