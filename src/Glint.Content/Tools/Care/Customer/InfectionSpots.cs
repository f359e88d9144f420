using Glint.Content.Customers;

namespace Glint.Content.Tools.Care;

/// <summary>Angry red patches, each a cluster of swellings, for the spray to shrink.</summary>
static class InfectionSpots
{
    const float Reach = 0.007f;

    /// <summary>In metres, how far a patch keeps from every tuft of any beard the customer may grow: a little more
    /// than its red flush is wide.</summary>
    const float BeardClearance = 0.021f;

    /// <summary>In metres, how far round a patch's middle its red flush is looked at for a frame in front of it.</summary>
    const float FlushReach = 0.012f;

    /// <summary>In metres, how long a beard's tuft of full length hangs.</summary>
    const float TuftLength = 0.015f;

    /// <summary>The headings, in degrees, that the spray turns her to, and how squarely a patch must then face.</summary>
    static readonly float[] Headings = [-60, -45, -30, -15, 0, 15, 30, 45, 60];

    const float SquarelyFacing = 0.6f;

    /// <summary>In metres, how far out from the skin a pair of glasses can be.</summary>
    const float Sight = 0.2f;

    /// <summary>The red flush under a patch, shared by all of them.</summary>
    static readonly Model Flush = Soreness(1.9).Scale(0.01).ToModel();

    static readonly Model[] Clusters =
    [
        Cluster((0, 0, 0.46), (0.66, 0.38, 0.26), (-0.3, -0.68, 0.21), (-0.62, 0.42, 0.15)),
        Cluster((0.15, -0.1, 0.42), (-0.55, 0.36, 0.32), (0.42, 0.68, 0.18)),
        Cluster((-0.1, 0.1, 0.5), (0.6, -0.5, 0.24), (-0.5, -0.62, 0.16), (0.66, 0.45, 0.14)),
    ];

    public static void Add(CharacterControls rig, CustomerHead head)
    {
        var carrier = head.AddCarrier("Infections");

        var places = head.Landmarks;

        // Each tuft as it hangs, from its root towards the floor, as long as it grows.
        (Vector3 Root, Vector3 Tip)[] beard = rig is MaleCharacterControls { m_Styles: { } styles, m_Beard: var grower }
            ? [.. styles.m_TrimmerStyles.SelectMany(style => style.m_Hairs).Select(hair => (hair.position,
                hair.position + Vector3.Lerp(hair.normal, -Vector3.UnitY, grower?.m_Gravity ?? 1).Unit()
                    * hair.length * TuftLength))]
            : [];

        // Frames and lenses, with something to aim at: a patch behind them is seen through glass, or not at all.
        SceneObject[] glasses = head.Glasses is { } pair
            ? [.. pair.FindAllInTree<MeshRenderer>(includeHidden: true)
                .Select(part => new SceneObject().Add(new MeshCollider(part.Mesh)).Object)]
            : [];

        // The last of the front patches is on the forehead, where a fringe would hide it: it and its neighbours are
        // the last spares, for a face that a beard and glasses leave little of.
        rig.m_CharacterInfectionRefs = carrier.Add(new CharacterInfectionRefs
        {
            m_CharacterInfectionFrontFaceTransforms = Spots(
                InSight(places.FrontPatches[..^1], [.. places.UpperCheekPatches, .. places.ForeheadPatches])),
            m_CharacterInfectionRightFaceTransforms = Spots(
                InSight(places.CheekPatches(HeadSide.Right), places.UpperSidePatches(HeadSide.Right))),
            m_CharacterInfectionLeftFaceTransforms = Spots(
                InSight(places.CheekPatches(HeadSide.Left), places.UpperSidePatches(HeadSide.Left))),
        });

        // Levels ask for patches by their number, so each that a beard or glasses would hide gives its place to a
        // spare.
        SkinPoint[] InSight(SkinPoint[] usual, SkinPoint[] spares)
        {
            bool IsClear(SkinPoint place) =>
                beard.All(tuft => DistanceToTuft(place.Position, tuft) > BeardClearance)
                && !IsBehindGlasses(place);

            var free = new Queue<SkinPoint>(spares.Where(IsClear));
            return Array.ConvertAll(usual, place => IsClear(place) || free.Count == 0 ? place : free.Dequeue());
        }

        // Hidden when, at every heading that the spray can turn her to and at which the patch faces the camera, the
        // glasses cover its middle or more than a little of its flush.
        bool IsBehindGlasses(SkinPoint place)
        {
            var across = Vector3.Cross(Vector3.UnitY, place.Normal).Unit();
            var up = Vector3.Cross(place.Normal, across).Unit();
            var sights = Headings.Select(heading => Rotations.Euler(0, heading, 0).Rotate(Vector3.UnitZ))
                .Where(sight => Vector3.Dot(sight, place.Normal) > SquarelyFacing).DefaultIfEmpty(place.Normal);
            return glasses.Length > 0 && sights.All(sight =>
            {
                var hidden = ((Vector3[])[default, across, -across, up, -up]).Select(offset =>
                    glasses.Any(part => part.Get<MeshCollider>().Raycast(
                        new(place.Position + offset * FlushReach + sight * Sight, -sight), Sight) is not null)).ToList();
                return hidden[0] || hidden.Count(isHidden => isHidden) > 1;
            });
        }

        SceneObject[] Spots(SkinPoint[] places) => [.. places.Select((place, index) => carrier.AddChild(place
            .Anchor("Infection")
            .Tagged(DisinfectantFaceSprayNEW.InfectionTag)
            .With(Clusters[index % Clusters.Length].ToRenderer(), new SphereCollider { Radius = Reach })
            .With(new FacingOnly())
            .Holding(Flush.ToObject("Flush").With(new LingeringFlush()))
            .Hidden()))];
    }

    static float DistanceToTuft(Vector3 point, (Vector3 Root, Vector3 Tip) tuft)
    {
        var along = tuft.Tip - tuft.Root;
        var share = Math.Clamp(Vector3.Dot(point - tuft.Root, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(point, tuft.Root + along * share);
    }

    /// <param name="swellings">In centimetres: x and y of each, and its radius.</param>
    static Model Cluster(params Point[] swellings) => Join(swellings.Select(Swelling)).Scale(0.01).ToModel();

    static Shape Swelling(Point at) => Join(
            Ball(Plastic(0xF0485A), 1, 14).Gradient(0xE8404E, 0.2, 0xFF8C7C, 1).FaceFront().Scale(1, 1, 0.7),
            Ball(Plastic(0xFFF0B0), 0.36, 10).At(0, 0.08, 0.52))
        .Scale(at.Z).At(at.X, at.Y, 0.02);

    /// <summary>A red flush, domed to follow the cheek.</summary>
    static Shape Soreness(double radius) => new(Meshing.Grid(new(Finish.Halo, 0xF01830), 4, 4, (column, row) =>
    {
        var place = Point.Of(column / 2.0 - 1, row / 2.0 - 1);
        var height = 0.2 - place.LengthSquared() * radius * radius / 16;
        return new(Point.Of(place.X * radius, place.Y * radius, height), Vector3.UnitZ, place, Light: 1.25f);
    }));
}

/// <summary>
/// Keeps a patch's red flush from shrinking with its swellings below a share of its width, so that a patch half sprayed
/// still reads as one to finish rather than as a speck. A patch sprayed away takes its flush with it.
/// </summary>
sealed class LingeringFlush : Component
{
    public const float LeastShare = 0.6f;

    protected override void OnLateUpdate()
    {
        var patch = Object.Parent!.LocalScale.X;
        Object.LocalScale = new(patch > 0 ? Math.Max(patch, LeastShare) / patch : 1);
    }
}

/// <summary>
/// Lets the spray reach a patch only while the patch faces the camera. The spray's reach runs through the whole head,
/// and a patch that the turning has swung edge on, or round to the far side, is out of the player's sight.
/// </summary>
sealed class FacingOnly : Component
{
    /// <summary>
    /// The cosine of the widest angle between the patch and the line of sight: about 84 degrees, since the patches on
    /// the sides of the face are seen nearly edge on while she faces the front.
    /// </summary>
    const float LeastFacing = 0.1f;

    protected override void OnPhysicsStep()
    {
        if (Camera.Main is { } camera)
            Object.Get<Collider>().Enabled = -Vector3.Dot(Object.Forward, camera.Object.Forward) > LeastFacing;
    }
}
