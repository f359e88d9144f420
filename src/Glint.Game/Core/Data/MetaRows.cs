namespace Glint.Game.Core;

public enum CommentType { Perfect, Good, Bad }

/// <summary>What a customer may write under the level-end post.</summary>
public sealed record CommentsModel(int m_commentId, CommentType m_commentType, string m_comment);

public sealed record CharacterInfoModel(int m_characterId, string m_characterName);

/// <summary>The price of one studio level.</summary>
public sealed record ShopModel(int m_shopId, int m_shopPrice);

public enum FaceFixSequence { Jaw = 1, Nose, Cheek, CheekBlow }

/// <summary>Which parts of the face are out of shape (1), and the order in which they are put right.</summary>
public sealed record FaceFixLevel(
    int m_LevelNumber, int m_Jaw, int m_Nose, int m_CheekLeft, int m_CheekRight, FaceFixSequence[] m_FaceFix);
