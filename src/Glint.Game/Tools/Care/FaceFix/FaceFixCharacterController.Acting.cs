/*
 * Moves the customer's body through the animator and her face through blend shape weights. The
 * blink and the glance are coroutines that change the weights a little each frame. LookAt merely
 * stores the wanted eye weights in Gaze, and nothing moves until LookAroundCR is run with them.
 * All of it needs a current character model.
 */
namespace Glint.Game.Tools.Care;

// Poses, blinks and glances of a customer built for authoring. In a level the customer's own rig sees to these.
public partial class FaceFixCharacterController
{
    const float m_blinkUpSpeed = 900, m_blinkDownSpeed = 1000, m_lookAtSpeed = 700;

    static readonly int[] m_blinkBlendIndexes = [4, 22, 5, 24];

    /// <summary>Happy, then sad.</summary>
    static readonly int[] m_expressionBlendIndexes = [8, 9];

    /// <summary>Up, down, right, left and cross-eyed.</summary>
    static readonly int[] m_eyeLookAroundBlendIndexes = [16, 17, 18, 19, 21];

    public bool IsHappy;

    /// <summary>
    /// Kept between frames and between blinks, so ResetBlinking can open the eyes in the middle of
    /// one.
    /// </summary>
    float m_blinkValue;

    /// <summary>The weights that would turn the eyes to the selected part, for <see cref="LookAroundCR"/>.</summary>
    public float[] Gaze { get; private set; } = new float[5];

    Animator CharacterAnimator => m_currentCharacterModel.m_characterAnimator;

    public void SetPoseAnimation(int value) => CharacterAnimator.SetInt("PoseID", value);

    public void ResetAnimations() => SetPoseAnimation(0);

    public void StartGame(bool isCharacterTeen)
    {
        CharacterAnimator.SetLayerWeight(2, 1);
        SetPoseAnimation(1);
        CharacterAnimator.Play("F_sitstill", 1, 0);
        CharacterAnimator.Play("Still", 2, 0);
    }

    public void GameOver()
    {
        // The expression stays on the face until DistortCharacterFace sets both shapes back to 0.
        SetBlendWeight(m_expressionBlendIndexes[IsHappy ? 0 : 1], 100);
        SetPoseAnimation(IsHappy ? 3 : 2);
    }

    public void StartCharacterEyeBlinking() => ResetBlinking();

    public void ResetBlinking() => SetBlinkingBlends(m_blinkValue = 0);

    public void SetBlinkingBlends(float blink)
    {
        foreach (var index in m_blinkBlendIndexes) SetBlendWeight(index, blink);
    }

    /// <summary>One blink, after a pause.</summary>
    public IEnumerator<Wait> BlinkCharacterEyesCR()
    {
        yield return Wait.Seconds(Rng.Range(3f, 5f));

        // At 1000 a second, frames of 0.02 seconds give 20, 40, 60, 80 and 100, which ends the
        // loop.
        while (m_blinkValue < 99)
        {
            // The blink before can leave the value below 0, and the floor keeps a negative weight
            // off the face.
            SetBlinkingBlends(m_blinkValue = Math.Max(m_blinkValue + m_blinkDownSpeed * Time.Delta, 0));
            yield return Wait.Frame;
        }

        // The test itself lowers the value, so at 0.02 seconds a frame the first weight shown
        // after 100 is 82.
        while ((m_blinkValue -= m_blinkUpSpeed * Time.Delta) > 1)
        {
            SetBlinkingBlends(m_blinkValue);
            yield return Wait.Frame;
        }
    }

    public void LookAt()
    {
        switch (m_selectedBodyPart)
        {
            case CharacterBodyPart.Jaw: LookAtBodyPart(0, 100, 0, 0, 0); break;
            case CharacterBodyPart.Nose: LookAtBodyPart(0, 50, 0, 0, 50); break;
            case CharacterBodyPart.Cheek: LookAtBodyPart(0, 50, 0, 50, 0); break;
            case CharacterBodyPart.CheekBlow: LookAtBodyPart(0, 50, 50, 0, 0); break;
            // Parts without a case, None among them, bring the eyes back to the middle.
            default: ResetLookAround(); break;
        }
    }

    /// <summary>
    /// The order must match m_eyeLookAroundBlendIndexes, because LookAroundCR pairs the two by
    /// position.
    /// </summary>
    public void LookAtBodyPart(
        float lookUpValue, float lookDownValue, float lookRightValue, float lookLeftValue, float lookCrossValue) =>
        Gaze = [lookUpValue, lookDownValue, lookRightValue, lookLeftValue, lookCrossValue];

    public void ResetLookAround() => LookAtBodyPart(0, 0, 0, 0, 0);

    public IEnumerator<Wait> LookAroundCR(float[] targets)
    {
        yield return Wait.Frame;

        // Starts from the weights now on the face, so a glance can take over from an unfinished
        // one.
        var weights = m_eyeLookAroundBlendIndexes.Select(GetBlendWeight).ToArray();
        while (!weights.SequenceEqual(targets))
        {
            for (var i = 0; i < weights.Length; i++)
            {
                var moved = Maths.MoveTowards(weights[i], targets[i], m_lookAtSpeed * Time.Delta);
                // A rising weight gains 14 in a frame of 0.02 seconds and lands exactly on its
                // target, which the equality test relies on. A falling one arrives in a single
                // step, as the clamp's upper end is the target: from 50 to 0, 36 is clamped to 0.
                SetBlendWeight(m_eyeLookAroundBlendIndexes[i], weights[i] = Maths.Clamp(moved, 0, targets[i]));
            }

            yield return Wait.Frame;
        }
    }
}
