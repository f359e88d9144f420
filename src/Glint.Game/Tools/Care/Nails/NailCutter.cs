/*
 * Moves the clipper over the hand and cuts the nail tips. OnDrag gathers movement that OnUpdate
 * works off at a limited speed. Lifting the finger starts the cut animation and, after a short
 * delay, SliceNail passes the blade's plane to SliceObjects. That tries each nail in turn;
 * SliceObject keeps one part on the finger, throws the other off as a clipping and measures the
 * cut through NailDoneProgress, which LoadLevel must have created.
 */
namespace Glint.Game.Tools.Care;

/// <summary>Slides over a flat hand and cuts when the finger lifts. The step ends through the Next button.</summary>
public class NailCutter : CareTool
{
    const string LastNail = "Base-Nail-High-Var002";
    const float CutDelay = 0.1f, NextButtonProgress = 0.5f, ClippingLifetime = 3;

    public NailLevelsRefs m_NailLevelsRefs = null!;
    public SceneObject m_NailCutterTransform = null!;

    /// <summary>On the blade. What lies in its forward direction stays on the finger.</summary>
    public SceneObject m_CutPoint = null!;

    public Animator m_Animator = null!;
    public float m_MovementSpeed;

    NailDoneProgress m_NailDoneProgress = null!;
    /// <summary>
    /// Null until the tool is first enabled, so an earlier ResetTool leaves the clipper where it
    /// is.
    /// </summary>
    Vector3? toolInitialPosition;

    protected override float DragFactor => 0.002f;

    public override void Initialize() { }

    public override void LoadLevel(LevelData level)
    {
        // Levels without nails name no nail model.
        if (m_IsToolInUse) m_NailDoneProgress = new(level, m_NailLevelsRefs);
    }

    public override void ResetTool()
    {
        if (toolInitialPosition is { } position) m_NailCutterTransform.Position = position;
    }

    public override void OnToolStatusChanged(bool status) { }

    /// <summary>The hand is seen from above, so up the screen is away along it.</summary>
    public override void OnDrag(Vector2 delta) => m_DragMovement += new Vector3(delta.X, 0, delta.Y) * DragFactor;

    public override void TapHoldEnd()
    {
        // Lifting the finger from a button must not cut a nail as well.
        if (Utils.IsPointerOverUIObject(Pointer.Position)) return;

        m_Animator.SetTrigger("Cut");
        CallLater(SliceNail, CutDelay);
    }

    public void SliceNail()
    {
        HapticsController.HeavyHapticImpact();
        SliceObjects(m_CutPoint.Position, m_CutPoint.Forward);
    }

    public void SliceObjects(Vector3 point, Vector3 normal)
    {
        var nails = GameManager.Instance.GetNailMeshFilters().ToList();
        foreach (var nail in nails)
        {
            // Meshes are sliced in their own space. Multiplying by the transposed matrix carries a
            // plane's normal there correctly even if the nail is scaled unevenly, and Unit
            // restores its length.
            var localNormal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(nail.Object.LocalToWorld)).Unit();
            // The offset puts the cut point on the plane: with normal (0, 0, 1) and a local point
            // at z 0.3 it is -0.3, so a vertex at z 0.5 lies 0.2 in front.
            var slicePlane = new Plane(localNormal, -Vector3.Dot(localNormal, nail.Object.ToLocal(point)));
            if (!SliceObject(nail, slicePlane)) continue;

            GameConst.NailTipMesh = nails[0].Mesh;
            // Ends the pass only if this nail was really cut; a miss has already moved on to the
            // next one.
            if (nail.Object.Name == LastNail) break;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        toolInitialPosition = m_NailCutterTransform.Position;
    }

    protected override void OnUpdate()
    {
        var step = Maths.MoveTowards(Vector3.Zero, m_DragMovement, Time.Delta * m_MovementSpeed);
        // What the speed limit holds back stays for later frames: at speed 10 and a frame of 0.02
        // s, a drag of 0.5 moves 0.2 and leaves 0.3. Movement lost to the clamp below is used up
        // too, so pushing at an edge stores nothing.
        m_DragMovement -= step;
        var moved = m_NailCutterTransform.Position + step;
        m_NailCutterTransform.Position = new(Math.Clamp(moved.X, -2, 2), moved.Y, Math.Clamp(moved.Z, -16, -12));
        m_NailCutterTransform.LookAt(m_LookTarget.Position);
    }

    bool SliceObject(MeshRenderer nail, Plane slicePlane)
    {
        if (MeshSlicer.Slice(nail.Mesh, slicePlane) is not var (biggerMesh, smallerMesh)) return false;

        // The cut-off piece begins as a copy of the nail in the same pose, so it starts its fall
        // exactly where it was cut.
        var clipping = nail.Object.Copy(GameManager.Instance.GetNailContainer());
        (clipping.Position, clipping.Rotation) = (nail.Object.Position, nail.Object.Rotation);
        clipping.SetParent(null);
        ReplaceMesh(nail, biggerMesh);
        ReplaceMesh(clipping.Get<MeshRenderer>(), smallerMesh);
        AddRigidbody(clipping, smallerMesh.Bounds);

        // Measures the part that stays on this nail, so one nail cut by half is enough to open the
        // Next button.
        if (m_NailDoneProgress.CuttingProgress(biggerMesh) >= NextButtonProgress) m_Gameplay.EnableNextButton(true);
        m_Gameplay.UpdateCurrentToolProgress(0.2f, true);
        return true;
    }

    static void ReplaceMesh(MeshRenderer nail, Mesh part)
    {
        part.ComputeNormals();
        nail.Mesh = part;
    }

    void AddRigidbody(SceneObject clipping, Bounds bounds)
    {
        // The copied collider still has the shape of the whole nail, so a box fitted to the piece
        // takes its place before the body is added.
        clipping.Find<MeshCollider>()?.DestroyNow();
        clipping.Add(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size });
        // Flattened to the horizontal, so that only the fixed upward part of the impulse lifts the
        // clipping.
        var away = (-Object.Forward with { Y = 0 }).Unit();
        clipping.Add(new Body { Falls = true }).AddImpulse(away * Rng.Range(0.1f, 1f) + Vector3.UnitY * 5);
        clipping.Destroy(ClippingLifetime);
    }
}
