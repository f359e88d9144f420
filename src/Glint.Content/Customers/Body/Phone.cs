/*
 * Builds one phone model from stacked shapes on first use and keeps it for later calls. InHand
 * turns that model into a hidden scene object, placed relative to the hand's joint.
 */
namespace Glint.Content.Customers;

/// <summary>The phone that a customer fiddles with: upright, its screen towards +z, in the body's units.</summary>
static class Phone
{
    /// <summary>
    /// The front layers step forward in z, from 0.038 for the ink face to 0.05 for the top marks,
    /// so that none is buried in the one below.
    /// </summary>
    static readonly Lazy<Model> model = new(() => Join(
        Extrude(Plastic(Lilac), Rectangle(0.64, 1.22, 0.11), 0.07, 0.025),
        Face(Plastic(Ink), 0.58, 1.16, 0.09).Forward(0.038),
        Face(Glow(Violet), 0.53, 1.08, 0.06).Gradient(Rose, -0.5, Azure, 0.5).Forward(0.042),
        Repeat(4, i => Face(Glow(Snow), 0.1, 0.1, 0.02).At(0.12 * i - 0.18, 0.3, 0.046)),
        Repeat(3, i => Face(Glow(Butter), 0.1, 0.1, 0.02).At(-0.06, 0.42 - 0.12 * i, 0.048)),
        Solids.Sheet(Glow(Cream), Circle(0.2)).At(0, -0.24, 0.046),
        Solids.Sheet(Glow(Violet), Circle(0.04, 10)).Up(0.12).AroundZ(5).At(0, -0.24, 0.05),
        Extrude(Onyx, Circle(0.055, 12), 0.03, 0.01).At(0.18, 0.47, -0.04),
        Puff(Plastic(Rose), Heart(0.14), 0.02).Forward(-0.036)).Scale(Physique.Metres).ToModel());

    /// <summary>To go under the right hand's bone.</summary>
    public static SceneObject InHand(Physique body)
    {
        var phone = model.Value.ToObject("Phone").Hidden();
        phone.LocalRotation = Rotations.Look(-Physique.ArmOutward, Physique.ArmAxis + Vector3.UnitZ * 0.55f);
        // Bones rest unrotated, so the offset from the hand's joint serves as the local position:
        // 0.86 units along a woman's hand become 0.086 m.
        return phone.At((body.InHand(0.86f, 0.1f, -0.22f) - body[Bone.Hand]) * Physique.Metres);
    }

    static Shape Face(Paint paint, double width, double height, double radius) =>
        Solids.Sheet(paint, Rectangle(width, height, radius));
}
