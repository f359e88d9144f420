using Glint.Content.Effects;
using Glint.Content.Modelling;
using Glint.Workbench.Shots;
using static Glint.Content.Modelling.Palette;

namespace Glint.Workbench.Exhibits;

static class TreatmentExhibits
{
    static readonly Photo Close = new() { Width = 260, Height = 280, Size = 2, Centre = Vector3.Zero };

    static readonly Shader Treated = new("Treated", """
        uniform vec4 _Color, _MainTex_ST;
        uniform float _AlphaCutoff, _Detail1Strength, _Detail2Strength, _ShineLocation;
        vec4 surface() {
            vec3 p = localPosition, colour = _Color.rgb;
        #if defined STRANDS
            if ((length(p) - 0.9) * _MainTex_ST.y > 2.0) discard;
        #elif defined REVEALED
            if (1.0 - abs(p.x) / 2.5 < _AlphaCutoff + 0.001) discard;
        #elif defined TEETH
            float decay = 1.0 - smoothstep(0.06, 0.1, length(vec2(mod(p.x, 1.1) - 0.3, abs(p.y) - 0.2)));
            colour = mix(colour, vec3(0.9, 0.75, 0.3), smoothstep(0.2, 0.6, abs(p.y)) * _Detail2Strength);
            colour = mix(colour, vec3(0.3, 0.2, 0.15), decay * _Detail1Strength);
        #elif defined SHINE
            return vec4(0.7, 0.95, 1, 1.0 - smoothstep(0.1, 0.3, abs(p.x + 0.4 * p.y - 4.0 * _ShineLocation + 2.0)));
        #endif
            return vec4(colour * (0.7 + 0.3 * normal.z), _Color.a);
        }
        """);

    /// <summary>Hair is grown, cut, dyed and styled, a second for each.</summary>
    public static Exhibit Hair()
    {
        var view = new CharacterHairView
        {
            m_RawMaterial = New("STRANDS", Snow),
            m_FinalMaterial = New("REVEALED", Berry).SetFloat("_AlphaCutoff", 1),
            m_ParticleMaterial = Fx.NewHairMaterial(),
            m_StartColor = Colour.Hex(0x6A4028),
            m_BleachColor = Colour.Hex(Butter),
            m_FinalColor = Colour.Hex(Berry),
            m_HairCutLength = 4,
        };
        var strands = Shape.Repeat(51, i =>
            Solids.Rod(White, 0.09, 0.02, 1.1).Up(0.85).TurnX(i % 3 * 20 - 10).TurnZ((i - 25) * 3));
        var style = Solids.Ball(White, 0.9).Scale(1, 0.7, 1).Up(0.6) + Solids.Ball(White, 0.4).Up(1.45);
        var model = Solids.Ball(Paint.Plastic(0xF6C6A6), 0.9).ToObject("Head").At(0, -0.3f).With(view).Holding(
            Drawn(strands, view.m_RawMaterial), Drawn(style, view.m_FinalMaterial),
            Fx.Hairs(0.3f, view.m_ParticleMaterial).At(0, 1.3f, 1).Keep(out view.m_HairParticle));
        Action<float, bool>[] stages =
            [view.SetTransplantProgress, view.SetCuttingProgress, view.SetHairColor, view.SetStyleProgress];
        view.SetHairColor(0, silentUpdate: true);
        return new("Hair", model, Close, 4, time => Treat(stages, time));
    }

    /// <summary>Teeth are straightened, filled, polished and flossed, a second for each.</summary>
    public static Exhibit Teeth()
    {
        var teeth = new CharacterTeeth
        {
            m_TeethMaterial = New("TEETH", Snow),
            m_BracesMaterial = New("REVEALED", 0x8C94B0),
            m_TeethShineMaterial = New("SHINE", Snow),
            m_TeethBracesShineMaterial = New("SHINE", Snow),
        };
        var rows = Rows()
            .ToModel(("Crooked", Rows(crooked: 1)), ("Closed", Rows(gap: 0)), ("Filled", Rows(depth: 0.3)));
        teeth.m_TeethMeshRenderers = [new(rows.Mesh, teeth.m_TeethMaterial)];
        var wire = Solids.Box(Steel, 3.2, 0.05, 0.05, 0.02)
            + Shape.Repeat(6, i => Solids.Box(Steel, 0.2, 0.2, 0.1, 0.04).At((i - 2.5) * 0.52, 0));
        var model = Solids.Cushion(Paint.Plastic(Rose), 3.5, 1.9, 0.3).Forward(-0.2).ToObject("Mouth").With(teeth)
            .Holding(
                new SceneObject("Teeth").With(teeth.m_TeethMeshRenderers),
                Drawn(wire.At(0, 0.35, 0.2) + wire.At(0, -0.35, 0.2), teeth.m_BracesMaterial),
                Drawn(Rows().Forward(0.05), teeth.m_TeethShineMaterial).Keep(out teeth.m_TeethShineObject),
                Drawn(wire.At(0, 0.35, 0.25), teeth.m_TeethBracesShineMaterial).Keep(out teeth.m_BraceShineObject));
        Action<float, bool>[] stages =
            [teeth.SetTeethAlignment, teeth.SetTeethCavity, teeth.SetTeethPlaque, teeth.SetTeethFlossing];
        return new("Teeth", model, Close, 4, time => Treat(stages, time));
    }

    /// <summary>Each stage makes a show of itself once, a little way in.</summary>
    static void Treat(Action<float, bool>[] stages, float time)
    {
        var stage = Math.Min((int)time, stages.Length - 1);
        stages[stage](Exhibit.Stage(time, stage), !Exhibit.Reaches(time - stage, 0.4f));
    }

    static Shape Rows(double crooked = 0, double gap = 0.04, double depth = 0.25) => Shape.Repeat(12, i =>
        Solids.Box(White, 0.48, 0.62, depth, 0.12, steps: 2).TurnZ(crooked * 22 * Math.Sin(i * 2.3))
            .At((i / 2 - 2.5) * 0.52, (i % 2 * 2 - 1) * (0.31 + gap)));

    static Material New(string kind, int rgb) => new(Treated with { Defines = kind })
    {
        Colour = Colour.Hex(rgb),
        Blending = kind == "SHINE" ? Blending.Alpha : Blending.Opaque,
    };

    static SceneObject Drawn(Shape shape, Material material) => new Model(shape.ToMesh(), [material]).ToObject();
}
