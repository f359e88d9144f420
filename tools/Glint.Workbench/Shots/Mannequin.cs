using Glint.Content.Customers;

namespace Glint.Workbench.Shots;

/// <summary>A body and a head in any outfit, without a customer's rules.</summary>
static class Mannequin
{
    static readonly Look Her = new(FaceShape.Oval, Hairdo.Bun, 1, 0x7C4028, 0x3F9A86) { Lipstick = 0xDE5C6C };
    static readonly Look Him = new(FaceShape.Lean, Hairdo.Quiff, 2, 0x4A3026, 0x4A82B8);

    public static SceneObject Wearing(Outfit outfit, int tone = 1)
    {
        var look = outfit.Gender == CharacterGender.Male ? Him : Her;
        var head = new CustomerHead(look with { Tone = tone % SkinTones.All.Count });
        head.Brows.AddChild(BrowStyle.Final().Build().At(BrowFitter.FinalOffset));
        var body = new CustomerBody(outfit, head.Materials.Skin);
        body.HeadMount.AddChild(head.Object);
        return body.Root;
    }
}
