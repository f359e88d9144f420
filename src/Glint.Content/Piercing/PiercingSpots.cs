using Glint.Content.Customers;

namespace Glint.Content.Piercing;

/// <summary>Puts the piercing spots on a customer, at her head's landmarks.</summary>
public static class PiercingSpots
{
    /// <summary>The head is measured in metres, and the spots in world units.</summary>
    const float UnitsPerMetre = 10;

    const float EarYaw = 48, BrowYaw = 22, LargestReach = 0.06f;

    /// <summary>Brows are high on the face; she sits lower for them, clear of the card.</summary>
    const float BrowDrop = -0.25f;

    /// <summary>In metres. A mark on the skin itself would be lost under the hairs.</summary>
    const float BrowThickness = 0.0011f;

    static readonly Lazy<Model> Marker = new(() =>
    {
        var rim = new Material(Shader.Unlit) { Blending = Blending.Alpha };
        return (Lens(new(Finish.Matte, 0xFFFFFF, rim), 0.029, 0.009) + Lens(Matte(0x7440DC), 0.02, 0.014)).ToModel();
    });

    static readonly Lazy<Model> Dot = new(() =>
    {
        // Green from the start: on the first level no pen comes to colour it.
        var ink = Finishes.New(Finish.Matte).SetColour(Material.MainColour, Colour.Green);
        return Lens(new(Finish.Matte, 0xD0D0D0, ink), 0.074, 0.056).ToModel();
    });

    static readonly Lazy<Mesh> Hole = new(() => Lens(Matte(0xFFFFFF), 0.042, 0.036).ToMesh());

    static readonly Lazy<Model> Swelling = new(() =>
    {
        var flush = Finishes.New(Finish.Matte);
        flush.Colour = Colour.Hex(0xF8586A, 0.55f);
        var halo = Halo(0xF03850, 0.075, 0.9).TurnY(180).Forward(-0.008);
        return (Lens(new(Finish.Matte, 0xFFFFFF, flush), 0.04, 0.013) + halo).ToModel();
    });

    public static void Wire(CharacterControls rig, CustomerHead head)
    {
        rig.earringContainer = head.Object.AddChild(new SceneObject("Jewellery").Scaled(1 / UnitsPerMetre));
        head.Riders.Carriers.Add(rig.earringContainer);

        var places = head.Landmarks;
        rig.leftEarPoints = Group(PiercingPlacement.k_leftEar, places.EarSpots(HeadSide.Left), EarYaw);
        rig.rightEarPoints = Group(PiercingPlacement.k_rightEar, places.EarSpots(HeadSide.Right), -EarYaw);
        rig.leftEyebrowPoints = Group(PiercingPlacement.k_leftEyebrow, OnBrow(HeadSide.Left), BrowYaw);
        rig.rightEyebrowPoints = Group(PiercingPlacement.k_rightEyebrow, OnBrow(HeadSide.Right), -BrowYaw);
        rig.nosePoints = Group(PiercingPlacement.k_nose, Array.ConvertAll(places.NoseSpots, FacingUs), 0);
        rig.upperLipPoints = Group(PiercingPlacement.k_upperLip, places.UpperLipSpots, 0);

        SkinPoint[] OnBrow(HeadSide side) =>
            Array.ConvertAll(places.BrowSpots(side), point => point with { Position = point.Lifted(BrowThickness) });

        PiercingPoint[] Group(PiercingPlacement part, SkinPoint[] points, float yaw)
        {
            var spots = Posed(points, yaw, part.IsBrow ? BrowDrop : 0);
            var group = new SceneObject(part.GroupName).Scaled(1 / UnitsPerMetre).Holding(spots.Select(s => s.Object));
            head.Object.AddChild(group);
            if (!part.IsEar) head.Riders.Carriers.Add(group);
            return spots;
        }
    }

    /// <summary>The septum faces down, where its mark would be seen edge on.</summary>
    static SkinPoint FacingUs(SkinPoint point) =>
        new(point.Position + Vector3.UnitZ * 0.0005f, (point.Normal + Vector3.UnitZ).Unit());

    /// <summary>One pose shows all of a body part's spots, in the middle of the screen.</summary>
    static PiercingPoint[] Posed(SkinPoint[] points, float yaw, float height)
    {
        var turn = Rotations.Euler(0, yaw, 0);
        var seen = Array.ConvertAll(points, point => turn.Rotate(point.Position * UnitsPerMetre).XY());

        // The customers' container faces the camera, so its x runs against the screen's.
        var offset = -PiercingView.CentreX - seen.Average(point => point.X);
        var closest = seen.SelectMany((a, i) => seen.Skip(i + 1).Select(b => Vector2.Distance(a, b))).Min();
        var reach = Math.Min(LargestReach, closest / 2 - PenRig.TipRadius * 1.5f);
        return Array.ConvertAll(points, point =>
        {
            var spot = Spot(point, reach);
            (spot.n_characterRotation, spot.r_ChOffsetY) = (yaw, height);
            spot.r_ChOffsetX = spot.n_ChOffsetX = offset;
            return spot;
        });
    }

    static PiercingPoint Spot(SkinPoint point, float reach)
    {
        var spot = new PiercingPoint
        {
            collider = new SphereCollider { Radius = reach, IsTrigger = true, Enabled = false },
            ear_Side = Math.Abs(point.Position.X) < 0.001f ? 0 : -Math.Sign(point.Position.X),
            swell = Swelling.Value.ToObject("Swelling").Scaled(0),
        };
        new SceneObject("Spot") { LocalRotation = Rotations.Look(-point.Normal) }
            .At(point.Position * UnitsPerMetre).Tagged(PiercingPoint.Tag).Hidden().With(spot, spot.collider)
            .Holding(
                Marker.Value.ToObject("Marker").Keep(out spot.marker),
                Dot.Value.ToObject("Dot").Scaled(0.3f).Hidden().Keep(out spot.greenSpot),
                spot.swell,
                SpotDressing.For(spot, Dot.Value.Mesh, Hole.Value));
        return spot;
    }

    /// <summary>A flattened ball, which shows even where the skin under it is not flat.</summary>
    static Shape Lens(Paint paint, double radius, double depth) =>
        Ball(paint, 1, 14).FaceFront().Scale(radius, radius, depth);
}
