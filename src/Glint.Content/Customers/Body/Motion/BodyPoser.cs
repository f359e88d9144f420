namespace Glint.Content.Customers;

/// <summary>
/// Turns the controls that the animator has blended into bones. Blending comes first, so that feet stay on the floor
/// and hands on their marks all through a cross-fade. While the animator is off, nothing here moves.
/// </summary>
sealed class BodyPoser : Component
{
    /// <summary>How far in front of the root, which is under the middle of the seat, the feet are.</summary>
    const float FeetAhead = 2.4f;

    /// <summary>The sad shape is modelled to be played at about half its weight.</summary>
    static readonly Vector3 FullMood = new(100, 100, 55);

    static readonly Posable[] Tracks =
    [
        .. Enumerable.Range(0, BodyPose.TrackCount).Select(track => new Posable(
            root => new(root.Get<BodyPoser>().Pose.Values[track], 0),
            (root, value) => root.Get<BodyPoser>().Set(track, value.AsVector3()))),
    ];

    static readonly Posable[] Moods = [.. new[] { FaceShapes.Smile, FaceShapes.JawDown, FaceShapes.Sad }
        .Select(Posable.BlendShape)];

    public Physique Physique = null!;
    public BodyPose Pose = new();

    /// <summary>What each bone moves. For the head it is the nape, so that the pivot is left to the game.</summary>
    public SceneObject[] Joints = [];

    public MeshRenderer Clothes = null!;
    public SceneObject HeadMount = null!, FloorShadow = null!;

    Skeleton? skeleton;
    bool hasChanged;

    /// <summary>The object that draws the face; null for a body without a head.</summary>
    public SceneObject? Face => field ??= Object.FindInTree<CharacterFaceSkin>(true)?.m_FaceRenderer.Object;

    public static void Perform(ClipPose pose, Choreography motion, float time)
    {
        for (var track = 0; track < Tracks.Length; track++)
        {
            if (motion.Sample(track, time) is not { } value) continue;

            if (track != (int)Control.Face) pose.Set(pose.Root, Tracks[track], new Vector4(value, 0));
            else if (pose.Root.Get<BodyPoser>().Face is { } face)
            {
                foreach (var (axis, mood) in Moods.Index()) pose.Set(face, mood, value[axis] * FullMood[axis]);
            }
        }
    }

    /// <summary>Places the bones for the controls as they are now.</summary>
    public void Solve()
    {
        hasChanged = false;
        skeleton ??= new(Physique);
        skeleton.Solve(Pose);

        // The game walks the root straight through the chair, so on foot she keeps to the camera's side of it.
        var towardsCamera = Quaternion.Conjugate(Object.Rotation).Rotate(-Vector3.UnitZ);
        var footing = Vector3.Lerp(Vector3.UnitZ, towardsCamera, Pose[Control.Afoot].X) * FeetAhead;
        foreach (var (bone, joint) in Joints.Index())
        {
            joint.LocalPosition = (skeleton.Joint((Bone)bone) + footing) * Physique.Metres;
            joint.LocalRotation = skeleton.Rotation((Bone)bone);
        }

        var feet = Joints[(int)Bone.Toe].LocalPosition + Joints[(int)Bone.Foot.On(Side.Left)].LocalPosition;
        FloorShadow.LocalPosition = (feet / 2) with { Y = 0 };
        Joints[(int)Bone.Head].Rotate(-CharacterHeadControls.RestRotation);
        Clothes.SetBlendWeight(Clothes.Mesh.BlendShapeIndex(Sewing.Lap), skeleton.Lap * 100);
    }

    protected override void OnLateUpdate()
    {
        if (hasChanged) Solve();
    }

    void Set(int track, Vector3 value) => (Pose.Values[track], hasChanged) = (value, true);
}
