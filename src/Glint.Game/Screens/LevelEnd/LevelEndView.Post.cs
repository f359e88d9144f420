/*
 * Fills in the customer's post on the level-end screen from tables of names and comments. The Set
 * and Add methods load the tables and must run before Open calls FillPost, or PickName and
 * PickComment have no rows to draw on. FillPost resets the post's texts for each showing, and
 * CountLikes runs later, once the post has popped up.
 */
namespace Glint.Game.Screens;

public sealed partial class LevelEndView
{
    /// <summary>The name table holds this many women's names, and then the men's.</summary>
    const int FemaleNames = 40;

    public List<string> m_Names = [];
    public List<CharacterInfoModel> m_CharacterNames = [];
    public Comments m_Comments = new();

    readonly List<CommentsModel> m_commentsList = [];

    SceneObject CashTag => Manager.isVIPLevel ? refs.m_VIPCashTag : refs.m_CashTag;

    public void SetCommentsData(List<CommentsModel> rows) => rows.ForEach(AddCommentsData);

    /// <summary>
    /// Rebuilds the three lists from every row so far, so loading again adds to the earlier
    /// comments and does not replace them.
    /// </summary>
    public void AddCommentsData(CommentsModel row)
    {
        m_commentsList.Add(row);
        m_Comments.TopComments = Of(CommentType.Perfect);
        m_Comments.MidComments = Of(CommentType.Good);
        m_Comments.WorstComments = Of(CommentType.Bad);

        List<string> Of(CommentType type) =>
            [.. m_commentsList.Where(comment => comment.m_commentType == type).Select(comment => comment.m_comment)];
    }

    /// <summary>
    /// Keeps the caller's own list, to which AddCharacterInfoData then appends.
    /// </summary>
    public void SetCharacterInfoData(List<CharacterInfoModel> rows) => m_CharacterNames = rows;

    public void AddCharacterInfoData(CharacterInfoModel row)
    {
        m_Names.Add(row.m_characterName);
        m_CharacterNames.Add(row);
    }

    public void PlaySmileyAnimation() => refs.m_Smiley.SetInt("AnimationType", 3);

    void FillPost()
    {
        m_LevelProgress = 1;
        // Stops a count still running from the last showing, which would write over the 0.
        Tweening.Kill(refs.m_TotalLikes);
        refs.m_TotalLikes.Text = "0";
        refs.m_DayText.Text = $"DAY {m_DayNumber}";
        refs.m_InstaName.Text = PickName();
        refs.m_InstaComment.Text = PickComment();
        refs.m_VIPCustomerBonusCashText.Text = $"${refs.m_GameData.VIPCustomerCashBonus}";
        WriteCashTags();
    }

    void WriteCashTags() => refs.m_EarneCashText.Text = refs.m_VIPEarnedCashText.Text = $"${m_LevelCashReward}";

    /// <summary>A table with no men's names lends the women's.</summary>
    string PickName()
    {
        var isMale = GameConst.CurrentCharacter.gender == CharacterGender.Male;
        // With 41 rows, a man gets the one at index 40. With 40 or fewer he draws from the same
        // rows as a woman.
        var rows = isMale && m_CharacterNames.Count > FemaleNames
            ? m_CharacterNames[FemaleNames..]
            : [.. m_CharacterNames.Take(FemaleNames)];
        return rows.Count > 0 ? Rng.Pick(rows).m_characterName : "";
    }

    string PickComment()
    {
        // Both bounds are exclusive: 0.85 itself gives MidComments, and 0.6 gives WorstComments.
        var comments = m_LevelProgress switch
        {
            > 0.85f => m_Comments.TopComments,
            > 0.6f => m_Comments.MidComments,
            _ => m_Comments.WorstComments,
        };
        return comments.Count > 0 ? Rng.Pick(comments) : "";
    }

    void CountLikes(bool isVip)
    {
        // Gives 80,000 to 100,000 likes, or 800,000 to 1,000,000 for a VIP.
        var likes = Rng.Range(80f, 100f) * (isVip ? 10_000 : 1000);
        TweenExt.DOFloat(refs.m_TotalLikes, 0, likes, 1, count => refs.m_TotalLikes.Text = $"{count:N0}");
    }
}
