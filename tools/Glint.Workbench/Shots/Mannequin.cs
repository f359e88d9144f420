using Glint.Content.Customers;

namespace Glint.Workbench.Shots;

/// <summary>A customer outside the game, who keeps her eyes open and to the front for the camera.</summary>
public static class Mannequin
{
    public static SceneObject Of(Person person)
    {
        var root = CustomerModel.Build(person);
        var rig = root.FindInTree<CharacterControls>()!;
        BrowStyle.Final().Spawn(rig.eyebrowsContainer).At(BrowFitter.FinalOffset);
        return root.With(new SteadyEyes());
    }

    sealed class SteadyEyes : Component
    {
        protected override void OnEnable()
        {
            var eyes = CharacterControls.Of(Object).m_Eyes;
            eyes.LookSequence?.Kill();
            eyes.OpenEyes(force: true);
        }
    }
}
