namespace Glint.Content.Jewellery;

/// <summary>How a jewel is worn.</summary>
public enum Mounting { EarStud, EarDrop, EarHoop, BrowBar, BrowRing, NoseStud, NoseRing, LipStud, LipRing }

/// <summary>One jewel, drawn in millimetres with its front to +z and the piercing at the origin.</summary>
public sealed class JewelDesign(Mounting mounting, Func<Shape> draw)
{
    readonly Lazy<Model> model = new(() => Posed(draw(), mounting).Baked(1.5).Scale(UnitOf(mounting)).ToModel());

    public Mounting Mounting => mounting;

    public bool IsStud => mounting is Mounting.EarStud or Mounting.BrowBar or Mounting.NoseStud or Mounting.LipStud;

    /// <summary>In world units, at the size it has before fitting shrinks it.</summary>
    public Model Model => model.Value;

    /// <summary>Jewels are worn about a third larger than life, or they would be lost on a small screen.</summary>
    static double UnitOf(Mounting mounting) => mounting switch
    {
        Mounting.EarStud => 0.022,
        Mounting.EarDrop => 0.0135,
        Mounting.EarHoop => 0.0125,
        Mounting.BrowBar => 0.024,
        Mounting.BrowRing => 0.0175,
        Mounting.NoseStud or Mounting.LipStud => 0.016,
        _ => 0.0185,
    };

    static Shape Posed(Shape shape, Mounting mounting) => mounting switch
    {
        // Turned so that one half passes under the skin, which is what makes a ring look threaded.
        Mounting.BrowRing => shape.Up(4).TurnY(-20),

        // The lip stands out below the hole, and the ring has to lie on it.
        Mounting.LipRing => shape.TurnX(-34),
        _ => shape,
    };
}
