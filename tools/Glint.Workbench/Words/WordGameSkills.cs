using Glint.Game.WordGame.Lexiweave;
using Glint.Workbench.Play;

namespace Glint.Workbench.Words;

/// <summary>Keeps to the studio: hears the customer out, and declines her word game.</summary>
public sealed class DeclineWordGameSkill : Skill
{
    public override bool TryMove()
    {
        var offer = Game.Manager.m_WordGameTutorialView.Refs;
        return Hand.TryClick(offer.m_SupButton2) || Hand.TryClick(offer.m_NoThanksButton);
    }
}

/// <summary>Finds the way back to the studio from anywhere in the word game.</summary>
public sealed class LeaveWordGameSkill : Skill
{
    public override bool TryMove()
    {
        var player = new WordPlayer(Game);
        if (!player.IsOpen) return false;

        UiButton?[] waysOut =
        [
            player.Popup<TutorialCompletePopup>().backButton,
            player.Popup<LevelCompletePopup>().nextButtonImage.Object.Get<UiButton>(),
            .. Stage.FindAll<UiButton>().Where(button => button.Object.Name is "Leave" or "close" or "OK"),
            player.Ui.topBarBackButton.Get<UiButton>(),
        ];
        if (waysOut.Any(Hand.TryClick)) return true;
        if (player.Screen != "game" || player.Puzzle.GetLevelWordData("ART") is null) return false;

        // The tutorial lets nobody go until its word is spelled.
        player.Spell("ART").Game.Wait(1);
        return true;
    }
}
