using Glint.Content.Customers;

namespace Glint.Content.Tools.Care;

/// <summary>Gives a customer everything that the care steps work on.</summary>
public static class CareFeatures
{
    public static void Wire(CharacterControls rig, CustomerHead head)
    {
        FaceStrips.AddPlaces(rig, head);
        InfectionSpots.Add(rig, head);
        StrayHairs.Add(rig, head);
        Blackheads.Add(head);
        EarSection.Add(rig, head);
        FaceFixFeatures.Add(rig.modelRefs, head);
    }

    /// <summary>Makes the meshes that all customers share, on any thread.</summary>
    public static void Prepare()
    {
        EarSection.Prepare();
        FaceStrips.Prepare();
    }

    /// <summary>A group under the head whose children stay on the skin as the expression changes.</summary>
    internal static SceneObject AddCarrier(this CustomerHead head, string name, params IEnumerable<SceneObject> riders)
    {
        var carrier = head.Object.AddChild(new SceneObject(name).Holding(riders));
        head.Riders.Carriers.Add(carrier);
        return carrier;
    }
}
