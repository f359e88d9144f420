namespace Glint.Content.Customers;

/// <summary>
/// The menu parks a customer in the wings until she walks on, but the studio's overview has neither wings nor a
/// walk-in. There her figure is shown in the chair, where Start will put her.
/// </summary>
public sealed class WaitsInChair : Component
{
    public CharacterControls Customer = null!;

    bool isDisplaced;

    protected override void OnLateUpdate()
    {
        var place = Customer == GameConst.CurrentCharacter && GameManager.Instance.m_MainMenuView.IsCustomerWaiting
            ? GameManager.Instance.m_Gameplay.m_GameplayWorldRefs.m_CharactersContainer
            : null;
        if (place is not null && Customer.characterTransform.Parent == place)
            (Object.Position, Object.Rotation, isDisplaced) = (place.Position, place.Rotation, true);
        else if (isDisplaced)
            (Object.LocalPosition, Object.LocalRotation, isDisplaced) = (Vector3.Zero, Quaternion.Identity, false);
    }
}
