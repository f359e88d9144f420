using Glint.Content.Piercing;

namespace Glint.Content.Screens;

/// <summary>The panel that rises with each tool, and says in a line what to do with it.</summary>
public static class ToolPanels
{
    const float PanelY = -372;

    /// <summary>In world units, how near its place a tray has to be for the hint to send the player to it.</summary>
    const float TrayUpWithin = 0.5f;

    /// <summary>How far a card has to have grown, and the pen, for the player to be sent to them.</summary>
    const float CardUpAt = 0.7f, PenInHand = 0.35f;

    static readonly Dictionary<ToolType, string> Hints = new()
    {
        [ToolType.Tool2] = "Brush colour onto the lids",
        [ToolType.Tool3] = "Pick a style and draw the line",
        [ToolType.Tool4] = "Spread the mask, then peel it",
        [ToolType.Tool5] = "Place the strip, then pull it off",
        [ToolType.Tool7] = "Pull the face into shape",
        [ToolType.Tool8] = "Colour in the lips",
        [ToolType.Tool9] = "Spray the hair all over",
        [ToolType.Tool10] = "Place the patch on the lips",
        [ToolType.Tool12] = "Scoop the wax out into the jar",
    };

    static AbstractTool? ToolInHand => GameManager.Instance.m_Gameplay.m_CurrentProcedure?.CurrentTool;

    public static SceneObject Build(GameplayView view)
    {
        view.m_ToolsMenu = [.. Enum.GetValues<ToolType>().Select(tool => tool switch
        {
            ToolType.Tool1 => HairPanel(),
            ToolType.Tool6 => Ui.Group($"{tool}", Hint(() => PullHint() ??
                (ToolInHand is NailCutter ? "Line up on a nail and let go" : "Clear away the blackheads"))),
            ToolType.Tool13 => Ui.Group($"{tool}", Hint(() => PullHint() ?? "Grab each hair and pull")),
            ToolType.Tool14 => Ui.Group($"{tool}", Hint(() =>
                ToolInHand is FaceDisinfectant ? "Cover the whole face" : "Hold the spray on each sore spot")),
            ToolType.Tool11 => PiercingPanel(),
            ToolType.Tool3 => Panel(tool).Holding(EyelinerWheel.Build(view.eyelinerRoundScroller = new()).At(0, 96)),
            _ => Panel(tool),
        }).Select(panel => panel.At(0, PanelY).Hidden())];
        return Ui.Screen("Tool panels", view.m_ToolsMenu);
    }

    static SceneObject Panel(ToolType tool) => Ui.Group($"{tool}", Hint(Hints[tool]));

    /// <summary>The same step plucks a woman's brows and shaves a man's beard.</summary>
    static SceneObject HairPanel() => Ui.Group("Brows or beard", Hint(() =>
        GameConst.CurrentCharacter.gender == CharacterGender.Male
            ? "Shave the whole beard off"
            : ToolInHand is EyebrowTrimmer { m_Tool.Active: true } ? "Trim around the brows"
            : PullHint() ?? "Pluck the stray brow hairs"));

    /// <summary>
    /// While a tweezer holds something, how far it has come out; a finger that lets go leaves it in the jaws, and the
    /// next drag pulls on from there.
    /// </summary>
    static string? PullHint()
    {
        var tweezer = ToolInHand is EyebrowTrimmer trimmer ? trimmer.m_Tweezer : ToolInHand as PluckTool;
        if (tweezer is not { IsAttached: true, Strain: var strain }) return null;

        var done = $"{(int)(strain * 100)}% out";
        return Pointer.IsHeld ? $"Keep dragging: {done}" : $"{done}: hold and drag again";
    }

    static SceneObject PiercingPanel()
    {
        SceneObject[] steps =
        [
            Hint(() => ToolInHand is PiercingPointer { m_Tool: var pen } && pen.IsShowing
                && pen.LocalScale.X > PenInHand && IsCardUp()
                    ? "Let go on the card's green spot"
                    : "Get ready to mark the spots"),
            NeedleHint("Now push it through"),
            Hint(TwistHint),
            Hint(GunHint),
            Hint(() => ToolInHand switch
            {
                JewellaryMaking => "Drag each piece to its outline",
                PiercingEaring { currentEarring: not null, m_Tool.Active: false } =>
                    AllSpotsDone() ? null : "Get ready for the jewels",
                PiercingEaring { currentEarring: null } tool when IsTrayUp(tool) && IsCardUp() =>
                    IsCardJewelPagedAway(tool) ? "Use the arrows to find the card's jewel"
                        : "Drag the card's jewel to the hole",
                PiercingEaring { currentEarring: not null } when IsCardUp() => "Drag the card's jewel to the hole",
                _ => "Get ready for the jewels",
            }),
        ];
        return Ui.Group("Piercing", steps).With(new ToolsView { v_Tools = steps });
    }

    /// <summary>Says only what can be done with what is on screen: no tray, no stud to click.</summary>
    static string? GunHint() => ToolInHand switch
    {
        // Nothing is to be done while it fires, and after the last ear nothing is left to get ready for.
        PiercingGun { isToolAnimationRunning: true } => null,
        // The spot that the gun was sent to stays current for a second on the same ear: any open one there will do.
        PiercingGun { lastSelectedStud: not null, currentPoint.IsPartOpen: true } => "Hold the gun on the mark",
        PiercingGun gun when IsTrayUp(gun) => IsCardJewelPagedAway(gun) ? "Use the arrows to find the card's stud"
            : "Click the card's stud in the tray",
        _ => "Get ready to load the gun",
    };

    /// <summary>
    /// The last jewel is in and the step ends once the customer has reacted: nothing is left to get ready for, so the
    /// line goes rather than say so.
    /// </summary>
    static bool AllSpotsDone() => CustomerSpots.FirstOpen(CustomerSpots.WorkOrder) is null;

    /// <summary>A card of what the customer wants is up in view, not shrinking away or yet to pop in.</summary>
    static bool IsCardUp()
    {
        var strip = GameManager.Instance.m_Gameplay.m_toolProgressView;
        PiercingIndicator[] cards =
            [strip.earPiercingIndicator, strip.eyebrowPiercingIndicator, strip.nosePiercingIndicator,
             strip.lipsPiercingIndicator];
        return cards.Any(card => card.piercingReferenceContainer.Object is { IsShowing: true } art
            && Math.Abs(art.LocalScale.Y) > CardUpAt);
    }

    /// <summary>The jewel on the card lies on a tray that the row has paged away from.</summary>
    static bool IsCardJewelPagedAway(TrayTool tool) =>
        tool.SlotOfRequest() is { } slot && !tool.IsOnShownTray(slot.Object.Position);

    /// <summary>Up in view, rather than sliding off or still on its way.</summary>
    static bool IsTrayUp(TrayRowTool tool) => tool.TrayContainerParent.IsShowing
        && Vector3.Distance(tool.TrayContainerParent.Position, tool.TrayInitPos) < TrayUpWithin;

    /// <summary>
    /// Once the curved needle is in, the hint names a way with room for the whole drag, and counts how far it has
    /// turned, as its steel does. Before, it points out which end of the hook is its tip.
    /// </summary>
    static string TwistHint() => ToolInHand switch
    {
        PiercingNeedleCurve { IsSettled: false, isPiercing: true } => "Hold still to let it settle",
        PiercingNeedleCurve { isPiercing: true, TurnedPart: > 0 and var part } needle =>
            $"Keep dragging {WayOf(needle)}: {(int)(part * 100)}% through",
        PiercingNeedleCurve { isPiercing: true } needle => $"Now drag {WayOf(needle)} to twist it in",
        PiercingNeedleCurve { m_Tool.IsShowing: true } => "Drag the ringed tip to the mark",
        _ => ReachHint(),
    };

    static string WayOf(PiercingNeedleCurve needle) => needle.Object.Get<TwistGuide>().WayName;

    static SceneObject NeedleHint(string oncePosed) =>
        Hint(() => ToolInHand is NeedleTool { isPiercing: true } ? oncePosed : ReachHint());

    /// <summary>Between two spots the needle is put away while the customer turns.</summary>
    static string ReachHint() => ToolInHand is NeedleTool { m_Tool.IsShowing: true }
        ? "Drag the tip to the mark"
        : "Get ready for the needle";

    /// <summary>
    /// A line that follows the state. With nothing to say it fades out, keeping its last words as it goes.
    /// </summary>
    static SceneObject Hint(Func<string?> words)
    {
        UiLabel label = null!;
        bool Says()
        {
            if (words() is not { } said) return false;

            label.Text = said;
            return true;
        }

        // Asked once a frame, where the fading is decided, so that the words and the fading never lag each other.
        return Hint("", Says).Keep(out label);
    }

    /// <summary>A step that is done says nothing more about itself while the next tool is on its way.</summary>
    static SceneObject Hint(string words, Func<bool>? saysSomething = null) => Ui.Pill(306, 32,
            Ui.Title(words, x: 12, size: 17, width: 256),
            Ui.Image(Sprites.Hand, 40, -142, -2).Tilted(18).With(new Bob { Reach = new(4, 2, 0), Period = 1.1f }))
        .With(new ShownWhile(() =>
            !GameManager.Instance.m_Gameplay.isToolComplete && saysSomething?.Invoke() != false));
}
