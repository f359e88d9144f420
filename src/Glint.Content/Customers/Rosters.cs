using Glint.Content.Scenes;

namespace Glint.Content.Customers;

/// <summary>Gives the game its customers, and has them modelled before they are due.</summary>
public static class Rosters
{
    /// <summary>The highest brow number that a level may ask for.</summary>
    const int BrowNumbers = 16;

    static readonly Lazy<bool> Modelling = new(() =>
    {
        Spare.Time(People.Regulars.Concat(People.Stars).Select(person => (Action)person.Prepare));
        return true;
    });

    /// <summary>What nearly any first customer needs; the rest of her is a fraction of a second.</summary>
    public static void Prepare() => People.Regulars[0].Prepare();

    public static void AddTo(Wiring wiring)
    {
        wiring.Manager.m_CharacterInfo = RosterOf(People.Regulars);
        wiring.Manager.m_VIPCharacterInfo = RosterOf(People.Stars);

        // The level track always asks for the first brows, so those are the customer's own.
        var brows = Enumerable.Range(0, BrowNumbers)
            .Select(i => i == 0 ? null : BrowStyle.All[i % BrowStyle.All.Count]).ToList();
        wiring.Art.FinalEyebrows = [.. brows.Select(BrowStyle.Final)];
        wiring.Art.RawEyebrows = [.. brows.Select(BrowStyle.Raw)];
        wiring.Art.FaceHairs = FaceHair.Textures;

        // A level may pick anyone at random, so everyone is got ready; unless nobody is watching the frame rate.
        if (!Job.Lockstep) _ = Modelling.Value;
    }

    static CharactersData RosterOf(IEnumerable<Person> people) =>
        new() { characterTones = [.. people.Select(person => person.ToRosterEntry())] };
}
