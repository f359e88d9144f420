namespace Glint.Game.Character;

/// <summary>The class of skin that a model has, by which the lipstick picks its textures.</summary>
public enum CharacterType { Caucasian, Asian, African, VIPCharacter1, VIPCharacter2, VIPMaleCharacter1 }

public enum CharacterGender { Female, Male }
