namespace Glint.Game.Tools.Care;

public partial class DiyEyeMakeUp
{
    public CharactersData m_CharacterInfo = null!;

    /// <summary>The face's material, whose main texture is the mask itself.</summary>
    public Material m_MakeUpMaterial = null!;

    /// <summary>The bare skin, the target of each blend, and the skin painted so far; each the mask's size.</summary>
    public Texture m_DefaultSkinTexture = null!, m_TempSkinTexture = null!, m_NewSkinTexture = null!;

    /// <summary>A square in the paint container that shows the skin to the mask camera.</summary>
    public MeshRenderer m_CanvasBaseSkin = null!;

    readonly EyeMakeUpBlending m_EyeMakeUpBlending;

    protected override PixelJob Meter => m_EyeMakeUpBlending;

    public override void ResetTool()
    {
        if (!m_IsToolInUse) return;

        m_EyeMakeUpBlending.FreeUpMemory();
        SetSkin(m_DefaultSkinTexture.Pixels);
        m_brushPool.ResetAllBrushes();
        currentProgress = 0;
    }

    public void Reset() => ResetTool();

    public virtual void ClearMakeUp()
    {
        ClearMask(m_MakeUpMaterial, Material.MainTexture);
        m_MaskCamera.Render();
    }

    public override void UpdateProgress()
    {
        UpdateMaskTexture();
        m_EyeMakeUpBlending.Blend(m_NewSkinTexture, m_MaskTexture2D, m_TempSkinTexture);
    }

    /// <summary>Bakes the current customer's skin tone into the skin that is painted on.</summary>
    public void UpdateSkinTexture()
    {
        var canvas = m_CanvasBaseSkin.Material;
        canvas.Colour = m_CharacterInfo.characterTones[GameConst.m_PickAvatar].skinColor;
        UpdateMaskTexture();
        SetSkin(m_MaskTexture.Pixels);
        (canvas.Texture, canvas.Colour) = (m_NewSkinTexture, Colour.White);
        UpdateMaskTexture();
    }

    /// <summary>Whether the mask camera sees anything at this point of the paint container.</summary>
    public bool PaintExist(Vector3 containerPoint) => m_MaskCamera.Sees(containerPoint.XY());

    void ApplyBlendTexture(byte[] blended) => SetSkin(blended);

    void SetSkin(byte[] pixels)
    {
        foreach (var skin in (ReadOnlySpan<Texture>)[m_TempSkinTexture, m_NewSkinTexture])
        {
            pixels.CopyTo(skin.Pixels, 0);
            skin.MarkChanged();
        }
    }
}
