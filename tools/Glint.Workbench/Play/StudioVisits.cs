/*
 * Drives the studio's screens from a playthrough the way a player would, by pointer and keyboard.
 * The steps hang on Playthrough and return it, so that visits can be chained. The Click steps wait
 * until their button can be pressed, whereas Type and TapSlot act at once and need their target to
 * be in reach already.
 */
namespace Glint.Workbench.Play;

/// <summary>Getting around the studio's screens through the pointer.</summary>
public static class StudioVisits
{
    extension(Playthrough game)
    {
        /// <summary>Waits until the button can be pressed, and presses it.</summary>
        public Playthrough Click(UiButton button)
        {
            game.WaitUntil(() => Hand.CanClick(button), what: $"the button {button.Object}").Hand.Click(button);
            return game;
        }

        /// <summary>Presses the uncovered button that has this text or name.</summary>
        public Playthrough Click(string name, int times = 1)
        {
            // Matches the object's exact name. It is looked up afresh for every press, since a
            // press may change what is on screen or covered.
            UiButton? Find() => Stage.FindAll<UiButton>().Find(b => b.Object.Name == name && Hand.CanClick(b));

            for (var i = 0; i < times; i++)
                game.WaitUntil(() => Find() is not null, what: $"a button called {name}").Hand.Click(Find()!);
            return game;
        }

        public Playthrough Type(UiTextField field, string text)
        {
            game.Hand.Tap(field.Rect.ScreenCentre);
            // One backspace per character present clears the field first: over "abc", typing "OK"
            // reports three backspaces and then "OK". The tap before it gives the field the focus.
            Keyboard.ReportText(new string('\b', field.Text.Length) + text);
            return game.Wait(0.1f);
        }

        public Playthrough TapSlot(ToolRackPosition slot)
        {
            game.Hand.Tap(game.Manager.cameraController.m_SalonCamera.WorldToScreen(slot.Object.Position).XY());
            return game;
        }

        public Playthrough OpenDecoration()
        {
            var refs = game.ToMenu().Menu.Refs;
            return game.Click(refs.m_DC_DecorateButton.IsRunning ? refs.m_DC_DecorateButton : refs.m_DecorateButton)
                .Wait(1);
        }

        /// <summary>Presses a group's card, and waits for the camera to come back from whatever that bought.</summary>
        public Playthrough Upgrade(SaloonDecorationGroupType group)
        {
            // The group's number is its index into upgradeButtons, so the enum and that array must
            // keep the same order.
            var refs = game.Manager.m_SaloonView.m_ViewRefs;
            return game.Click(refs.upgradeButtons[(int)group].button).WaitUntil(() => refs.m_Container.Active);
        }

        public Playthrough OpenSettings() => game.Click(game.ToMenu().Menu.Refs.m_SettingsButton).Wait(0.3f);

        public Playthrough OpenDebugTools(string? password = null)
        {
            // The field is looked up only after the seventh press.
            var field = game.OpenSettings().Click("Debug entry", times: 7).DebugView.passwordlevelInputField;
            return game.Type(field, password ?? DebugViewController.Password).Click("OK");
        }

        public DebugViewController DebugView => Stage.Find<DebugViewController>(includeHidden: true)!;
    }
}
