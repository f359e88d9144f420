namespace Glint.Content.Customers;

/// <summary>
/// The menu parks a customer in the wings until she walks on, but the studio's overview has neither wings nor a
/// walk-in. There her figure is shown in the chair, where Start will put her.
/// </summary>
public sealed class WaitsInChair : Component
{
    public CharacterControls Customer = null!;
    public SceneObject Figure = null!;

    bool isDisplaced;

    public bool IsWaiting => Customer == GameConst.CurrentCharacter
        && GameManager.Instance is { m_MainMenuView.IsCustomerWaiting: true } game
        && Object.Parent == game.m_Gameplay.m_GameplayWorldRefs.m_CharactersContainer;

    protected override void OnLateUpdate()
    {
        if (IsWaiting)
            (Figure.Position, Figure.Rotation, isDisplaced) = (Object.Parent!.Position, Object.Parent.Rotation, true);
        else if (isDisplaced)
            (Figure.LocalPosition, Figure.LocalRotation, isDisplaced) = (Vector3.Zero, Quaternion.Identity, false);
    }
}
