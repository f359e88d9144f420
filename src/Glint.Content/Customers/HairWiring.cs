namespace Glint.Content.Customers;

/// <summary>Tells a rig about her hair styles, their colliders, and where a tiara or a pin sits in each.</summary>
static class HairWiring
{
    public static void Add(CharacterControls rig, CustomerHead head)
    {
        var styles = head.HairStyles;
        rig.Hairs = Array.ConvertAll(styles, style => style.Object);
        rig.m_CharacterHairRefs = rig.Object.Add(new CharacterHairRefs
        {
            m_CharacterHairMeshRenderer = Array.ConvertAll(styles, style => style.Back),
            m_CharacterHairFrontMeshRenderer = Array.ConvertAll(styles, style => style.Front),
            acc_TiaraContainer = Array.ConvertAll(styles, style => style.Tiara),
            acc_HairPinContainer = Array.ConvertAll(styles, style => style.Pin),
        });
        head.Materials.Hair.Texture = head.Hair.Coverage;

        // A style that is shown later puts its own mesh in its place.
        rig.m_HairColliderMesh = Array.ConvertAll(styles, _ => head.Hair.Whole);
        rig.VipHairColliderRotation = new float[styles.Length];
        rig.hairMeshCollider = new(head.Hair.Whole);
        head.Object.Holding(
            new SceneObject("Hair Collider").With(rig.hairMeshCollider).Hidden().Keep(out rig.hairCollider),
            new SceneObject("Hair Spray Face Collider").Tagged("Head").With(new MeshCollider(head.Model.Mesh)).Hidden()
                .Keep(out rig.HairSprayFaceCollider));
    }
}
