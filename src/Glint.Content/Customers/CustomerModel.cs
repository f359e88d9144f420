using Glint.Content.Effects;
using Glint.Content.Piercing;
using Glint.Content.Tools.Care;
using Glint.Content.Tools.MakeUp;

namespace Glint.Content.Customers;

/// <summary>Puts a head on a body, and the game's rules on both.</summary>
public static class CustomerModel
{
    /// <summary>Puts her in the middle of the play view, whose camera stands a little to the right.</summary>
    const float CentreX = -0.15f;

    /// <summary>She turns against the spray's drag. Any faster, and a spot runs away from under the ring.</summary>
    const float TurnRate = 3;

    /// <summary>
    /// She is drawn lighter once she stands smaller than this share of the view's height, as she does in the room, at
    /// about a third of it. Walking in and in the chair she stands at 0.6 to 0.7, where thinner lids would show.
    /// </summary>
    const float DistantBelow = 0.5f;

    /// <summary>The share of triangles that she keeps from afar, and the fewest that a mesh must have.</summary>
    const float DistantShare = 0.3f;

    const int LeastThinned = 1500;

    public static SceneObject Build(Person person)
    {
        var head = new CustomerHead(person.Look);

        // Thinning her head's meshes is a third of her making: begun beside her body and her wiring, the last step
        // finds it done, for any mesh that the wiring leaves as it was. The wiring adds to her head, so the meshes are
        // listed here.
        var heads = Thinned(Drawn(head.Object)).ConvertAll(renderer => renderer.Mesh);
        var thinning = Spare.Alongside(() => Parallel.ForEach(heads, Spare.Cores,
            mesh => Lighter.Submeshes(mesh, DistantShare)));
        var body = new CustomerBody(person.Outfit, head.Materials.Skin);
        var rig = person.Look.IsMale ? new MaleCharacterControls() : new CharacterControls();
        (rig.gender, rig.type, rig.characterTransform, rig.centerX) = (person.Gender, person.Type, body.Root, CentreX);
        rig.rotationSpeed = TurnRate;

        // The rules read her height and the shape of her nose from the name.
        body.Root.Named($"{person.Name} long {person.Look.Shape.NoseNumber}")
            .Holding(new SceneObject("Rig").With(rig))
            .With(rig.modelRefs = new()
            {
                m_characterSkinRenderer = head.Face,
                m_characterAnimator = body.Animator,
                m_characterTransform = body.Root,
                m_characterObject = body.Root,
            });
        body.HeadMount.AddChild(head.Object);

        WireColours(rig, head, person);
        WireFace(rig, head, body);
        HairWiring.Add(rig, head);
        if (rig is MaleCharacterControls him) Beards.Add(him, head);
        body.Wire(rig);
        CompletionEffects.Wire(rig, body.HeadMount);
        CareFeatures.Wire(rig, head);
        PaintSurfaces.Add(rig, head);
        PiercingSpots.Wire(rig, head);
        thinning.GetAwaiter().GetResult();
        DrawLighterFromAfar(body.Root);
        return body.Root;
    }

    /// <summary>
    /// In the room her triangles come to a pixel or less each. Her meshes then switch together, once the whole of
    /// her stands smaller than <see cref="DistantBelow"/> of the view.
    /// </summary>
    static void DrawLighterFromAfar(SceneObject root)
    {
        var renderers = Drawn(root);
        var thinned = Thinned(renderers);

        // Each mesh is thinned by itself, and the face alone takes a third of the time.
        Parallel.ForEach(thinned, Spare.Cores,
            renderer => renderer.Distant = Lighter.Submeshes(renderer.Mesh, DistantShare));
        MeshRenderer[] figure = [.. renderers];
        foreach (var renderer in thinned) (renderer.Figure, renderer.DistantBelow) = (figure, DistantBelow);
    }

    static List<MeshRenderer> Drawn(SceneObject part) =>
    [
        .. part.FindAllInTree<MeshRenderer>(includeHidden: true)
            .Where(renderer => renderer.Mesh is { TriangleCount: >= LeastThinned }),
    ];

    // Hair shows its strands by the light along them, which fewer triangles blur into patches. Clothes cling to the
    // legs under them, which poke through wherever a thinner cloth cuts a fold short once she sits.
    static List<MeshRenderer> Thinned(List<MeshRenderer> drawn) =>
        drawn.FindAll(renderer => !IsHair(renderer.Object) && renderer is not SkinnedMeshRenderer);

    static bool IsHair(SceneObject? part) => part is not null && (part.Name == "Hair" || IsHair(part.Parent));

    /// <summary>The set-up draws colours at random; hers come from sets of one, so that she stays herself.</summary>
    static void WireColours(CharacterControls rig, CustomerHead head, Person person)
    {
        var (look, materials) = (person.Look, head.Materials);
        (rig.MakeupMaterial, rig.EyeMaterial) = (materials.Face, materials.Eyes);
        rig.CanvasSkinMaterial = new(Shader.Unlit, "Skin canvas");
        rig.HairParticleMaterial = Fx.NewHairMaterial();
        rig.HairMaterials = [materials.Hair];
        rig.EyebrowMaterials = [materials.Brows, materials.Whiskers];
        (rig.HairColors, rig.vipHairColorIndex) = ([Colour.Hex(look.Hair)], 0);
        rig.EyeTextures = [Irises.Of(look.Iris)];

        // A level chooses an ordinary customer's tone. A star's level has none to choose.
        var tones = person.IsStar ? [SkinTones.All[look.Tone]] : SkinTones.All;
        rig.colorsData = new() { combinations = [.. tones.Select(tone => new CharactersColor { SkinTone = tone })] };
    }

    static void WireFace(CharacterControls rig, CustomerHead head, CustomerBody body)
    {
        rig.m_Face = new()
        {
            m_FaceRenderer = head.Face,

            // The brows already follow the skin; this only keeps them clear of it as they shrink.
            m_GaspAnimationOffset = new(0, 0, 0.0004f),
        };
        rig.m_Eyes = new()
        {
            m_Head = head.Face,
            m_CharacterEyes = Array.ConvertAll(head.Eyeballs, Eye),
            particles = Array.ConvertAll([HeadSide.Right, HeadSide.Left], side => Sparkle(head, side)),
        };
        rig.m_HeadControls = new()
        {
            m_Head = body.HeadPivot,
            headMesh = head.Face,
            Eyes = head.Eyes,
            transformsToReset = [body.Root],
        };
        rig.m_Eyebrows = head.Brows.Add(new CharacterEyebrow
        {
            m_ExtraEyebrowMaterial = head.Materials.Brows,
            m_TweezerEyebrowMaterial = head.Materials.Whiskers,
        });
        rig.eyebrowsContainer = head.Brows;
        rig.EyebrowsDefaultPosition = rig.EyebrowsRotatingPosition = head.Brows.LocalPosition;
        head.Riders.CarrierGroups.Add(head.Brows);

        var collider = new MeshCollider(head.Face.Mesh);
        rig.faceCollider = head.Object.AddChild(new SceneObject("Face Collider").Tagged("Head").With(collider));
        rig.Object.With(
            new CharacterFaceCollider { m_Face = head.Face, m_Collider = collider },
            rig.m_Face,
            rig.m_Eyes,
            rig.m_HeadControls);

        rig.GlassesContainer = head.Object.AddChild(new("Glasses Container"));
        rig.Glasses = head.Glasses is null ? [] : [head.Glasses];
        rig.isWaringGlasses = head.Glasses is not null;
    }

    static CharacterEye Eye(SceneObject eyeball)
    {
        var socket = eyeball.Parent!;
        return socket.Add(new CharacterEye
        {
            m_Eyeball = eyeball,
            m_EyeLid = socket.AddChild(new("Lid")),
            lookPointTransform = socket.AddChild(new SceneObject("Look Point").At(0, 1)),
        });
    }

    static ParticleEmitter Sparkle(CustomerHead head, HeadSide side) =>
        head.Object.AddChild(Fx.Shimmer(size: 0.06f).InFront().At(head.Landmarks.Eye(side).Lifted(0.02f)))
            .Get<ParticleEmitter>();
}
