namespace Glint.Game.Character;

public partial class CharacterControls
{
    const int PonyTailStyle = 5;

    /// <summary>The root of each hair style, of which one is active.</summary>
    public SceneObject[] Hairs = [];

    public CharacterHairRefs m_CharacterHairRefs = null!;

    /// <summary>The front hair's own material, while the painted one stands in for it.</summary>
    public Material? m_DepthMaterial;

    /// <summary>Styles that would hide an accessory.</summary>
    public List<int> extraHairsOverEars = [], hairsOverEarsIndexes = [];

    public int currentVIPHairIndex;

    // What changes while the hair colour tool is out
    public SceneObject hairCollider = null!, HairSprayFaceCollider = null!, eyebrowsContainer = null!;
    public MeshCollider hairMeshCollider = null!;
    public Mesh[] m_HairColliderMesh = [];
    public float[] VipHairColliderRotation = [];
    public Vector3 EyebrowsDefaultPosition, EyebrowsRotatingPosition;
    public Vector3 PonyHairColliderPosition, DefaultHairColliderPosition;

    MeshRenderer[] MainHairs => m_CharacterHairRefs.m_CharacterHairMeshRenderer;

    MeshRenderer FrontHair => m_CharacterHairRefs.m_CharacterHairFrontMeshRenderer[GetActiveHairIndex()];

    /// <summary>-1 if no style is active.</summary>
    public int GetActiveHairIndex() => Array.FindIndex(Hairs, hair => hair.Active);

    public Material GetVipHairMaterial() => MainHairs[GetActiveHairIndex()].Material;

    /// <summary>Lets the front hair show the paint too.</summary>
    public void SwitchHairMaterialToNormal()
    {
        m_DepthMaterial = FrontHair.Material;
        FrontHair.Material = GetVipHairMaterial();
    }

    public void SwitchHairMaterialToDepth()
    {
        if (m_DepthMaterial is not null) FrontHair.Material = m_DepthMaterial;
    }

    /// <summary>Swaps the hair for a random style, and returns that style's material.</summary>
    public Material ActivateVipHair()
    {
        Hairs[GetActiveHairIndex()].Active = false;
        currentVIPHairIndex = GameManager.Instance.m_Gameplay.canShowAccessoryView
            ? Utils.RandomNumberExcept(0, MainHairs.Length, extraHairsOverEars)
            : Rng.Range(0, MainHairs.Length - 1);

        var hair = MainHairs[currentVIPHairIndex];
        hair.Object.Active = true;
        return hair.Material;
    }

    public void DeactivateVipHair() => MainHairs[currentVIPHairIndex].Object.Active = false;

    public int GetActiveHairIndexOfNormalCharacter() => currentVIPHairIndex;

    public void SetHairCollidersState(bool state)
    {
        hairCollider.Active = HairSprayFaceCollider.Active = state;
        faceCollider.Active = !state;
    }

    public void HairToolEnabled()
    {
        SetHairCollidersState(true);
        var style = GetActiveHairIndex();
        hairMeshCollider.Mesh = m_HairColliderMesh[style];
        eyebrowsContainer.LocalPosition = EyebrowsRotatingPosition;
        hairMeshCollider.Object.LocalEuler = new(VipHairColliderRotation[style], 0, 0);
        hairCollider.LocalPosition = style == PonyTailStyle ? PonyHairColliderPosition : DefaultHairColliderPosition;
    }

    public void HairToolDisabled()
    {
        SetHairCollidersState(false);
        eyebrowsContainer.LocalPosition = EyebrowsDefaultPosition;
        SwitchHairMaterialToDepth();
    }
}
