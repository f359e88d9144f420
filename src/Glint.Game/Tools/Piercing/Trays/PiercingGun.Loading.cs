/*
 * Fills the offer of three studs and loads the tapped one into the gun. SetUpEarringsToUse clears
 * the choice, and SelectedStud makes it, sending any stud loaded before back to the tray. Charging
 * in TriggeredDetected needs both earningToUse and lastSelectedStud, and Unload clears them after
 * a shot and before a new tray is laid out.
 */
namespace Glint.Game.Tools.Piercing;

public partial class PiercingGun
{
    const float LoadTime = 0.3f, CockedStick = 0.2f;

    /// <summary>The stud holder, which slides out when the gun is loaded.</summary>
    public SceneObject gunStick = null!;

    public SceneObject gunStudContainer = null!;

    /// <summary>The loaded stud, and its template.</summary>
    public SceneObject? lastSelectedStud;

    public Template? earningToUse;

    /// <summary>What <see cref="SetUpEarringsToUse"/> chooses from.</summary>
    public Template[] targetEaringPrefabs = [], earingPrefabs = [];

    /// <summary>
    /// The loading flight, kept so that a stud swapped out within its 0.3 seconds can be stopped.
    /// </summary>
    Tween? t_Move, t_Rotate;

    public void SelectedStud(SceneObject stud)
    {
        HapticsController.LowHapticImpact();
        // On a swap the stick is out already, so only the first stud slides it.
        if (lastSelectedStud is null)
        {
            gunStick.TweenLocalPosition(Axis.Z, CockedStick, 0.25f).WithEase(Ease.InQuad)
                .OnComplete(HapticsController.MediumHapticImpact);
        }
        else
        {
            // Must come before the new stud leaves its slot, which the old one could otherwise
            // take, and before the tween fields are overwritten.
            ReturnToTray(lastSelectedStud);
        }

        lastSelectedStud = stud;
        Tweening.Kill(stud, complete: true);
        // With its collider off, the loaded stud does not catch the taps meant for the tray.
        stud.FindInTree<MeshCollider>()?.Enabled = false;
        stud.SetParent(gunStudContainer);
        t_Move = stud.TweenLocalPosition(Vector3.Zero, LoadTime);
        t_Rotate = stud.TweenLocalRotation(new Vector3(0, 180, 0), LoadTime);
        earningToUse = earringsToUse[stud.Find<StudModel>()?.Index ?? 0];
    }

    /// <summary>Singles out the jewel in one slot, without loading it.</summary>
    public void SelectedStud(int index)
    {
        // Slots without a jewel are passed over.
        foreach (var (i, slot) in trayPointsNew.Index()) slot.Children.FirstOrDefault()?.Scaled(i == index ? 1.3f : 1);
        earningToUse = earringsToUse[index];
    }

    /// <summary>Offers the target among two others, from opposite halves of the list.</summary>
    public void SetUpEarringsToUse(int target)
    {
        // With six prefabs and other at 4, the second is (4 + 3) % 6 = 1. At least two are needed
        // for them to differ.
        var (place, other) = (Rng.Range(0, 3), Rng.Range(0, earingPrefabs.Length));
        earringsToUse = new Template[3];
        earringsToUse[place] = targetEaringPrefabs[target];
        earringsToUse[(place + 1) % 3] = earingPrefabs[other];
        earringsToUse[(place + 2) % 3] = earingPrefabs[(other + earingPrefabs.Length / 2) % earingPrefabs.Length];
        earningToUse = null;
    }

    void ReturnToTray(SceneObject stud)
    {
        t_Move?.Kill();
        t_Rotate?.Kill();
        stud.SetParent(trayPointsNew.Last(slot => slot.Children.Count == 0));
        stud.FindInTree<MeshCollider>()?.Enabled = true;
        stud.TweenLocalPosition(Vector3.Zero, LoadTime);
        stud.TweenLocalRotation(Vector3.Zero, LoadTime);
        stud.TweenScale(1, LoadTime);
    }

    void Unload()
    {
        // Destroys whatever is still in the holder, so a pierced stud must have been handed to its
        // spot first.
        foreach (var leftOver in gunStudContainer.Children) leftOver.Destroy();
        (lastSelectedStud, earningToUse, m_CurrentPiercing, timeOnPiercePoint) = (null, null, null, 0);
    }
}
