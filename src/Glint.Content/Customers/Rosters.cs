using Glint.Content.Scenes;

namespace Glint.Content.Customers;

/// <summary>Gives the game its customers, and has each modelled before she is due.</summary>
public static class Rosters
{
    /// <summary>The highest brow number that a level may ask for.</summary>
    const int BrowNumbers = 16;

    /// <summary>Nearly every first customer is her, and she is made whole behind the loading screen.</summary>
    public static void Prepare() => Arrivals.MakeNow(People.Regulars[0]);

    /// <summary>
    /// Begins her as soon as the loading screen is up, since she takes longer than the bar's whole climb, and the
    /// game scene's load only begins after the screen's first frame.
    /// </summary>
    public static void PrepareFirst() => Arrivals.MakeSoon(People.Regulars[0]);

    public static void AddTo(Wiring wiring)
    {
        var people = new Dictionary<CharacterTone, Person>();
        wiring.Manager.m_CharacterInfo = RosterOf(People.Regulars, people);
        wiring.Manager.m_VIPCharacterInfo = RosterOf(People.Stars, people);
        wiring.Scenery.With(new Arrivals
        {
            Foresee = () => wiring.Manager.ForeseeCustomer() is { } entry ? people[entry] : null,
        });

        // The level track always asks for the first brows, so those are the customer's own.
        var brows = Enumerable.Range(0, BrowNumbers)
            .Select(i => i == 0 ? null : BrowStyle.All[i % BrowStyle.All.Count]).ToList();
        wiring.Art.FinalEyebrows = [.. brows.Select(BrowStyle.Final)];
        wiring.Art.RawEyebrows = [.. brows.Select(BrowStyle.Raw)];
        wiring.Art.FaceHairs = FaceHair.Textures;
        wiring.Art.FaceHairTiling = FaceHair.Tiling;
    }

    static CharactersData RosterOf(IEnumerable<Person> people, Dictionary<CharacterTone, Person> entries) =>
        new() { characterTones = [.. people.Select(person => entries.Keep(person.ToRosterEntry(), person))] };

    static CharacterTone Keep(this Dictionary<CharacterTone, Person> entries, CharacterTone entry, Person person)
    {
        entries[entry] = person;
        return entry;
    }
}
