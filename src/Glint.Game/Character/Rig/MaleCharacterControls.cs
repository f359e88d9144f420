namespace Glint.Game.Character;

public sealed class MaleCharacterControls : CharacterControls
{
    public CharacterBeard m_Beard = null!;
    public BeardStyleRefs m_Styles = null!;
    public Material? beardMat;

    /// <summary>Grows a beard in a random style, whichever the level asks for.</summary>
    public void LoadBeard(int style) => m_Beard.GenerateBeard(Rng.Pick(m_Styles.m_TrimmerStyles).m_Hairs);
}
