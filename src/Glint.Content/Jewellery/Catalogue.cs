/*
 * Builds a piercing jewel for each pairing of style and form. Model picks the style's method,
 * which picks the form, joins parts from Findings and Charms in millimetres, and returns the shape
 * for Model to bake and scale. Parts are placed by chained calls whose order matters: a turn made
 * before a move spins the part in place, while a turn made after it swings the part around the
 * origin. Nothing is stored here, so every call to Model builds the jewel again.
 */
using static Glint.Content.Jewellery.Findings;
using static System.Math;

namespace Glint.Content.Jewellery;

/// <summary>
/// Fancy has no arm of its own in Model, which sends any style it does not name there. A new style
/// therefore needs both a method and an arm, or it comes out as Fancy without an error.
/// </summary>
public enum Style { Simple, Elegant, Gothic, Kawaii, Basic, Punk, Fancy }

/// <summary>
/// In the same way, LipRing is the fallback arm of every style. Ornaments given to Hoop are placed
/// from the ring's centre, so Up(-5) on a ring of radius 5 sits at its lowest point. Fancy's lip
/// ring is wound by hand instead and moves itself down by 5, which brings its top to the piercing.
/// Its two strands stay half a wave apart, and their wave count of 7 must stay whole for the ends
/// to meet.
/// </summary>
public enum Form { Stud, Dangle, BrowBar, NoseRing, LipRing }

/// <summary>Every style in every form. Drawn in millimetres, front +z, the origin at the piercing.</summary>
public static class Catalogue
{
    /// <summary>
    /// Applied last, after baking, so every number in the style methods stays in millimetres: a
    /// ring of radius 5 ends up with a radius of 0.05 units. CraftedJewel has a scale of its own,
    /// which this one does not affect.
    /// </summary>
    const double UnitsPerMillimetre = 0.01;

    /// <summary>The baked jewel, at life size in world units.</summary>
    public static Shape Model(Style style, Form form) => (style switch
    {
        Style.Simple => Simple(form),
        Style.Elegant => Elegant(form),
        Style.Gothic => Gothic(form),
        Style.Kawaii => Kawaii(form),
        Style.Basic => Basic(form),
        Style.Punk => Punk(form),
        _ => Fancy(form),
    }).Baked(1.5).Scale(UnitsPerMillimetre);

    // Plain polished gold.
    static Shape Simple(Form form) => form switch
    {
        Form.Stud => Puff(Gold, Heart(3.6), 3.6, 12),
        Form.Dangle => Sweep(Gold, Arc(9, 100, 440, 40), t => 0.5 + 1.1 * Sin(t * PI), 12).Up(-9),
        Form.BrowBar => Barbell(Gold, Ball(Gold, 1.7), Ball(Gold, 1.7)),
        Form.NoseRing => Hoop(Gold, 4.5, 0.5, Fan(3, 4.5, 22, i => Ball(Gold, i == 1 ? 1.05 : 0.8, 12))),
        _ => Hoop(Gold, 5, 0.65, Ball(Gold, 1.6).Up(-5)),
    };

    // Rose gold, pearls and diamonds.
    static Shape Elegant(Form form) => form switch
    {
        Form.Stud => Ball(Pearl, 2.3, 20).Forward(0.6) + Solitaire(RoseGold, Diamond, 1).Up(3.1).AroundZ(9),
        Form.Dangle => Join(
            Solitaire(RoseGold, Diamond, 2.2),
            Ball(Pearl, 1.5).Up(-3.8),
            Chain(RoseGold, 1).Up(-5),
            Bezel(RoseGold, Stone(0x58D0F0), Teardrop(5.2), 0.5).Up(-13)),
        Form.BrowBar => Barbell(RoseGold, Ball(Pearl, 1.8), Solitaire(RoseGold, Diamond, 2.3, 6)),
        Form.NoseRing => Hoop(RoseGold, 4.5, 0.42,
            Fan(5, 5, 28, i => Solitaire(RoseGold, Diamond, 1.4 - 0.22 * Abs(i - 2)).Forward(0.5))),
        _ => Hoop(RoseGold, 5, 0.5, Ball(Pearl, 1.8).Up(-5), Fan(2, 5, 68, _ => Solitaire(RoseGold, Diamond, 1.1)
            .Forward(0.6))),
    };

    // Onyx, old silver and dark stones.
    static Shape Gothic(Form form) => form switch
    {
        Form.Stud => Charms.Bat(),
        Form.Dangle => Join(Bezel(Steel, Ruby, Circle(1.6, 8)), Chain(Steel, 2).Up(-1.6), Charms.Cross().Up(-9.6)),
        Form.BrowBar => Barbell(Onyx, Charms.Moon(Steel).Scale(0.8).At(1, 1.6),
            Bezel(Onyx, Amethyst, Symmetric((0, 2), (1, 2), (1.8, 0.6), (0.9, -3), (0, -3)))),
        Form.NoseRing => Hoop(Onyx, 4.5, 0.55, Fan(5, 4.6, 27, i => i == 2
            ? Bezel(Steel, Amethyst, Star(2, 2.3, 1.4), 0.25).At(0, -1.2, 0.6)
            : Rim(Steel, 0.22, Teardrop(1.1)).TurnZ(180).Up(-1.2))),
        _ => Hoop(Onyx, 5, 0.65, Fan(2, 5, 50, _ => Ball(Steel, 0.95, 12)),
            Bezel(Steel, Ruby, Teardrop(2.3), 0.3).At(0, -7.4, 0.6)),
    };

    // Candy-coloured enamel.
    static Shape Kawaii(Form form) => form switch
    {
        Form.Stud => Charms.Kitten(),
        Form.Dangle => Join(Charms.Bow(Rose), Chain(Gold, 3).Up(-0.6), Charms.Strawberry().TurnX(10).Up(-8.6)),
        Form.BrowBar => Barbell(Plastic(Lilac), Charms.PlumpStar(Butter).Scale(0.8),
            Puff(Plastic(Rose), Heart(2.3), 2.4)),
        Form.NoseRing => Hoop(Plastic(Mint), 4.5, 0.6, Charms.Daisy(Rose).Scale(0.9).At(0, -4.5, 0.7)),
        _ => Hoop(Plastic(Blush), 5, 0.65, Charms.Bow(Azure).Scale(0.8).At(0, -5, 0.6),
            Fan(2, 5, 100, _ => Ball(Plastic(Butter), 1.1, 12))),
    };

    // Steel with a black inlay.
    static Shape Basic(Form form) => form switch
    {
        Form.Stud => Join(Drum(Steel, 3.2, -1, 0.6, 0.5, 28), Drum(Onyx, 2.3, 0, 0.8, 0.3, 28)).FaceFront(),
        Form.Dangle => (Lathe(Steel, 36, [.. Rectangle(1.5, 4, 0.5).Shift(6, 0), (6.75, 1.5)])
            + Lathe(Onyx, 36, (6.7, -0.7), (6.85, -0.5), (6.85, 0.5), (6.7, 0.7))).FaceFront().TurnY(28).Up(-6),
        Form.BrowBar => Barbell(Steel, Box(Steel, 2.8, 2.8, 2.8, 0.5, 2).TurnY(20),
            Box(Steel, 2.8, 2.8, 2.8, 0.5, 2).TurnY(20)),
        Form.NoseRing => Horseshoe(Steel, 4.5, 0.65, Ball(Steel, 1.4)),
        _ => Hoop(Steel, 5, 0.85, Drum(Onyx, 1.4, -1.5, 1.5, 0.4).TurnZ(90).Up(-5)),
    };

    // Gunmetal, spikes and acid green.
    static Shape Punk(Form form)
    {
        // Shared by every form but the stud, so one change recolours them together.
        Paint acid = Plastic(0xA8EE2A);
        // Fan passes each copy's index, which lets one copy differ. The dangle has seven places
        // and returns an empty shape for the middle one, i == 3, to leave room for the chain and
        // bolt, and the lip ring colours only its middle spike, i == 1. On the brow bar, 194 is
        // 180 + 14, so the lower spike mirrors the upper one's tilt of -14.
        return form switch
        {
            Form.Stud => Charms.Skull(),
            Form.Dangle => Hoop(Gunmetal, 5.5, 1.1, Chain(Steel, 2).Up(-6), Charms.Bolt(acid).Scale(0.8).Up(-12.4),
                Fan(7, 6.2, 36, i => i == 3 ? new Shape() : Spike(Steel, 1, 3.2).TurnZ(180))),
            Form.BrowBar => Barbell(Gunmetal, Spike(acid, 1.5, 4.4).TurnZ(-14).Up(-0.6),
                Spike(acid, 1.5, 4.4).TurnZ(194).Up(0.6)),
            Form.NoseRing => Horseshoe(Gunmetal, 4.5, 0.8, Spike(acid, 1.3, 3.4).TurnZ(25)),
            _ => Hoop(Gunmetal, 5, 0.85, Fan(3, 5.4, 38, i => Spike(i == 1 ? acid : Steel, 1.15, 3.4).TurnZ(180))),
        };
    }

    // Heavy gold and big stones.
    static Shape Fancy(Form form) => form switch
    {
        Form.Stud => Join(
            Extrude(Gold, Rectangle(8.4, 8.4, 1), 1.4, 0.4),
            Bezel(Gold, Emerald, Rectangle(4.2, 4.2, 0.8, 1), 0.3).Forward(1),
            Repeat(4, i => Chip(Diamond, 0.78).At(i * 1.6 - 3.2, 3.2, 0.8)).AroundZ(4)),
        Form.Dangle => Hoop(Gold, 4.2, 1.15, Chip(Diamond, 0.85).At(0, 4.2, 1.05).AroundZ(14),
            Chain(Gold, 1).Up(-4.8), Charms.Crown().Up(-10.2)),
        Form.BrowBar => Barbell(Gold, Bezel(Gold, Sapphire, Rectangle(3.4, 3.4, 0.7, 1)),
            Bezel(Gold, Sapphire, Rectangle(3.4, 4.6, 0.7, 1))),
        Form.NoseRing => Hoop(Gold, 4.5, 0.95, Fan(9, 4.5, 22, i => Chip(i % 2 == 0 ? Diamond : Sapphire, 0.85)
            .Forward(0.9))),
        _ => Join(
            Repeat(2, strand => Rim(Gold, 0.55, Loop(72, a => Polar(5 + 0.45 * Cos(a * 7 + strand * PI), a / Degree)
                .Vector with { Z = (float)(0.45 * Sin(a * 7 + strand * PI)) }))),
            Bezel(Gold, Emerald, Circle(1.9, 6), 0.45).At(0, -5, 1)).Up(-5),
    };
}
