namespace Glint.Content.Customers;

/// <summary>The customer's own side, as the sign of x on her model. Her left is on the screen's right.</summary>
public enum HeadSide { Left = -1, Right = 1 }

/// <summary>A place on the resting skin and the way out of it, in metres from the head's mount.</summary>
public readonly record struct SkinPoint(Vector3 Position, Vector3 Normal)
{
    /// <summary>Turns +z out of the skin, keeping +y up.</summary>
    public Quaternion Facing => Rotations.Look(Normal);

    public Vector3 Lifted(float metres) => Position + Normal * metres;

    /// <summary>Takes a point of her right side to either side.</summary>
    public SkinPoint On(HeadSide side)
    {
        var mirror = new Vector3((int)side, 1, 1);
        return new(Position * mirror, Normal * mirror);
    }

    /// <summary>An empty object here, with +z out of the skin.</summary>
    public SceneObject Anchor(string name) => new(name) { LocalPosition = Position, LocalRotation = Facing };
}

/// <summary>The places on one face where things are worn, grow or are treated.</summary>
public sealed class Landmarks(FaceModel face)
{
    FacePlan Plan => face.Plan;

    public SkinPoint BetweenBrows => face.At(0, Plan.BrowLine(0));
    public SkinPoint NoseTip => face.At(0, Plan.NoseHeight);
    public SkinPoint Mouth => face.At(0, Plan.MouthHeight - 0.03f);
    public SkinPoint Chin => face.At(0, Plan.Skull.Chin + 0.12f);

    /// <summary>The middle of a strip across the nose.</summary>
    public SkinPoint NoseStrip => face.At(0, Plan.NoseHeight + 0.06f);

    /// <summary>The middle of a strip between nose and mouth.</summary>
    public SkinPoint LipStrip => face.At(0, Plan.MouthHeight + 0.115f);

    /// <summary>Her right nostril, the septum, her left nostril.</summary>
    public SkinPoint[] NoseSpots =>
        RightCentreLeft(face.At(0.098f * Plan.NoseSize, Plan.NoseHeight - 0.018f), Septum);

    /// <summary>Above her right corner, in the dimple under the nose, above her left corner.</summary>
    public SkinPoint[] UpperLipSpots => RightCentreLeft(
        face.At(Plan.MouthHalfWidth * 0.92f, Plan.MouthHeight + 0.105f),
        face.At(0, Plan.MouthHeight + Plan.UpperLipThickness(0) + 0.04f));

    /// <summary>Spread over the nose, so that neighbours in the list lie apart.</summary>
    public SkinPoint[] Blackheads =>
    [
        OnNose(0, 0.13f), OnNose(0.06f, 0.04f), OnNose(-0.06f, 0.05f), OnNose(0, 0.07f), OnNose(0.01f, 0.005f),
        OnNose(-0.07f, 0.1f), OnNose(0.07f, 0.1f),
    ];

    /// <summary>Clear skin on the forehead, cheeks and chin that is seen from the front.</summary>
    public SkinPoint[] FrontPatches =>
    [
        face.At(0.3f, -0.3f), face.At(-0.32f, -0.33f), face.At(0.36f, -0.52f), face.At(-0.37f, -0.55f),
        face.At(0.06f, Plan.Skull.Chin + 0.16f), face.At(0.02f, 0.4f),
    ];

    SkinPoint Septum => face.At(0, Plan.NoseHeight - 0.062f * Plan.NoseSize);

    /// <summary>Clear skin on one cheek, seen when she turns.</summary>
    public SkinPoint[] CheekPatches(HeadSide side) => Array.ConvertAll(
        [face.At(0.55f, -0.24f), face.At(0.66f, -0.3f), face.At(0.54f, -0.42f), face.At(0.5f, -0.6f)],
        point => point.On(side));

    /// <summary>
    /// Under the eyes and beside the nose's bridge, where no beard grows: a man's sores go here rather than under his
    /// beard.
    /// </summary>
    public SkinPoint[] UpperCheekPatches => [face.At(0.26f, -0.15f), face.At(-0.3f, -0.16f), face.At(0.36f, -0.16f),
        face.At(-0.4f, -0.12f), face.At(0.07f, -0.1f), face.At(0.05f, -0.22f), face.At(-0.06f, -0.26f)];

    /// <summary>High on the forehead, for a bearded man in glasses: a fringe would hide them.</summary>
    public SkinPoint[] ForeheadPatches =>
        [face.At(0.02f, 0.4f), face.At(0.24f, 0.3f), face.At(-0.26f, 0.32f), face.At(0, -0.3f), face.At(0.45f, 0.36f)];

    /// <summary>On one cheekbone, beside the eye and above any sideburn's reach, seen when he turns.</summary>
    public SkinPoint[] UpperSidePatches(HeadSide side) => Array.ConvertAll(
        [
            face.At(0.62f, 0.02f), face.At(0.64f, 0.08f), face.At(0.58f, -0.03f), face.At(0.6f, 0.12f),
            face.At(0.68f, 0), face.At(0.62f, 0.18f),
        ],
        point => point.On(side));

    /// <summary>From the bottom up: lobe, upper lobe, and the rim's lower, upper and top parts.</summary>
    public SkinPoint[] EarSpots(HeadSide side) =>
    [
        OnEar(side, 0.092f, -0.205f), OnEar(side, 0.178f, -0.125f), OnEar(side, 0.255f, -0.005f),
        OnEar(side, 0.265f, 0.135f), OnEar(side, 0.165f, 0.235f),
    ];

    public SkinPoint EarCanal(HeadSide side) => OnEar(side, 0.075f, -0.012f);

    /// <summary>A place on an ear: x from its root (0) to its rim (0.3), y from lobe (-0.26) to top (0.28).</summary>
    public SkinPoint OnEar(HeadSide side, float x, float y) => face.Mould.Ears.At(x, y).On(side);

    /// <summary>The inner spot, then the outer.</summary>
    public SkinPoint[] BrowSpots(HeadSide side) => [OnBrow(side, 0.5f), OnBrow(side, 0.84f)];

    /// <param name="along">0 at the brow's inner end and 1 at its tail.</param>
    public SkinPoint OnBrow(HeadSide side, float along) => face.At(Plan.BrowX(along), Plan.BrowLine(along)).On(side);

    public SkinPoint Eye(HeadSide side) => face.At(Plan.IrisCentre.X, Plan.IrisCentre.Y).On(side);

    public SkinPoint Cheek(HeadSide side) => face.At(0.44f, -0.4f).On(side);

    SkinPoint OnNose(float x, float aboveTip) => face.At(x, Plan.NoseHeight + aboveTip);

    static SkinPoint[] RightCentreLeft(SkinPoint right, SkinPoint centre) => [right, centre, right.On(HeadSide.Left)];
}
