/*
 * Dresses one slot of the tool cabinet and brings new tools into it. Initialize places a model at
 * start-up, hidden behind the lock if the tool is not yet unlocked; AddToolToPosition later
 * removes that model and flies the given tool in. Either way the tool gets a shadow copy as its
 * child, and toolObject holds what PunchAnimateTool shakes.
 */
namespace Glint.Game.Progression;

/// <summary>A slot of the tool cabinet. Its anchor's z points up and its y into the cabinet.</summary>
public sealed class ToolRackPosition : Component
{
    const float ToolScale = 0.1f;

    public SceneObject toolAnchor = null!;
    public SceneObject? subToolAnchor;
    public WorldText toolName = null!;
    public SceneObject Lock = null!;
    public SpriteRenderer lockIcon = null!;
    public Material shadowMaterial = null!;

    /// <summary>The models placed at start-up.</summary>
    public SceneObject? toolSilhouette, subToolSilhouette;

    public ToolUnlockData ItemData;
    public bool IsUnlocked;

    /// <summary>What a tap punches: the tool, or its picture while it is locked.</summary>
    public SceneObject? toolObject;

    public static int CabinetLayer => Layers.Named("Salon");

    public void Initialize(ToolUnlockData itemData, bool isUnlocked, Template objectToInstantiate, bool isSkin)
    {
        (ItemData, IsUnlocked) = (itemData, isUnlocked);
        Object.Active = true;
        toolName.Text = itemData.toolName;

        toolSilhouette = objectToInstantiate.Spawn(toolAnchor)
            .Turned(90, 0, 0).At(0, 0, isSkin ? 30 : 15).Scaled(isSkin ? 40 : ToolScale);
        toolSilhouette.Active = isUnlocked;
        Lock.Active = lockIcon.Object.Active = !isUnlocked;
        toolObject = isUnlocked ? toolSilhouette : lockIcon.Object;
        if (isUnlocked) SetupToolObject(toolSilhouette, 1);

        // Comes after SetupToolObject, whose MakeOpaque would otherwise reach the shadow's
        // materials as well and set their alpha to 1.
        AddShadowToObject(toolSilhouette, false);
    }

    /// <summary>Throws a tool up from below the cabinet into this slot.</summary>
    public void AddToolToPosition(ToolUnlockData itemData, SceneObject tool, bool isSubtool)
    {
        // Refers to the field itself, so setting placed to null clears toolSilhouette or
        // subToolSilhouette, whichever is being replaced.
        ref var placed = ref isSubtool ? ref subToolSilhouette : ref toolSilhouette;
        placed?.Destroy();
        placed = null;
        toolObject = tool;
        Lock.Active = lockIcon.Object.Active = false;
        toolName.Text = itemData.toolName;

        var anchor = isSubtool ? subToolAnchor ?? toolAnchor : toolAnchor;
        var start = tool.Position = Object.Parent!.Position - Object.Parent.Up * 5;
        var end = anchor.ToWorld(new(0, 0, 10));
        // The peak lies halfway across and level with the higher end: from y -5 to y 1 the middle
        // is -2, and half the gap adds 3, giving 1.
        var peak = (start + end) / 2 + Vector3.UnitY * Math.Abs(end.Y - start.Y) / 2;
        tool.SetParent(anchor);
        tool.Scaled(ToolScale).Turned(90, 0, 0);
        // The shadow waits for the landing, because AddShadowToObject counts on the tool resting
        // at x 0 and y 0 of its anchor.
        tool.TweenPath([start, peak, end], 0.75f).WithEase(Ease.OutQuad).WithDelay(0.1f).OnComplete(() =>
        {
            AddShadowToObject(tool, false);
            PunchAnimateTool();
        });
    }

    public void PunchAnimateTool()
    {
        if (!toolObject.Exists()) return;

        // Completing a flight lands the tool, which starts a punch of its own.
        while (Tweening.IsTweening(toolObject)) Tweening.Kill(toolObject, complete: true);
        toolObject.PunchScale(new Vector3(0.05f), 0.2f);
    }

    /// <summary>Hangs a flat-coloured copy behind a tool.</summary>
    public void AddShadowToObject(SceneObject obj, bool increaseShadowScale)
    {
        var shadow = obj.Copy(obj.Parent).Named("Shadow");
        // The copy of a locked tool starts out hidden; switched on here, it will appear together
        // with its tool.
        shadow.Active = true;
        // The copy still hangs beside the tool, so these are the anchor's axes, and y 8 puts it
        // deeper in the cabinet. X and Y are set outright, not added to the tool's own.
        shadow.LocalPosition = shadow.LocalPosition with { X = -3, Y = 8 };
        shadow.Position -= Vector3.UnitY * 0.1f;
        foreach (var renderer in shadow.FindAllInTree<Renderer>(includeHidden: true))
            renderer.Materials = Array.ConvertAll(renderer.Materials, _ => shadowMaterial);
        // Done last, so that the tool's turn and scale do not distort the offsets above, and from
        // here on the shadow moves and hides with its tool.
        shadow.SetParent(obj);
    }

    public static void SetupToolObject(SceneObject toolObject, float alpha) =>
        MakeOpaque(toolObject.OnLayer(CabinetLayer));

    public void SetLockIcon(Sprite sprite) => lockIcon.Sprite = sprite;

    /// <summary>
    /// Hidden renderers are included, so parts that are switched on later are opaque too.
    /// </summary>
    internal static void MakeOpaque(SceneObject model)
    {
        foreach (var material in model.FindAllInTree<Renderer>(includeHidden: true).SelectMany(r => r.Materials))
            material.Colour = material.Colour with { A = 1 };
    }
}
