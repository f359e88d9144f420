/*
 * Checks small helpers that the game leans on: wired buttons, typed preferences, text conversion
 * and the hold gesture. The button and gesture tests put their own objects on the stage and run
 * frames, because a click acts only after its punch and a hold is judged as frames pass. The other
 * tests call the helpers directly.
 */
namespace Glint.Tests.Game.Core;

public sealed class HelperTests : EngineTest
{
    [Fact]
    public void A_wired_button_acts_once_on_a_double_click_and_outlives_having_its_punch_killed()
    {
        var clicks = 0;
        var button = Stage.Add(new SceneObject().With(new UiRect(10, 10))).Add<UiButton>();
        button.Clicked.AddListener(button, () => clicks++);

        button.Click();
        // The second click falls within the first one's punch and is ignored.
        button.Click();
        RunSeconds(0.2f);
        button.Click();
        RunFrames();
        // Killing the punch drops the third click's action, so the count stays at 1. The scale
        // must still return to one and the button must take the next click.
        Tweening.KillAll();
        Assert.Equal((1, Vector3.One), (clicks, button.Object.LocalScale));

        button.Click();
        RunSeconds(0.2f);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_wired_buttons_action_follows_its_punch_even_once_the_button_is_hidden()
    {
        var clicks = 0;
        var button = Stage.Add(new SceneObject().With(new UiRect(10, 10))).Add<UiButton>();
        button.Clicked.AddListener(button, () => clicks++);

        button.Click();
        RunFrames();
        // Hidden one frame into the punch, the button must still act and end up enabled, not stuck
        // in its pressed state.
        button.Object.Active = false;
        RunSeconds(0.2f);

        Assert.Equal((1, true), (clicks, button.Enabled));
    }

    [Fact]
    public void Typed_preferences_round_trip_and_damage_reads_as_the_default()
    {
        var date = new DateTime(2024, 3, 7, 18, 5, 9);
        // Dates are stored to the second, so the 400 ms are lost and the original date comes back.
        BVPrefs.SetDate("date", date.AddMilliseconds(400));
        BVPrefs.SetObject("range", new ValueRange { MaxValue = 3 });
        BVPrefs.SetString("junk", "13/45/oops");

        Assert.Equal(("03/07/2024 18:05:09", date), (BVPrefs.GetString("date"), BVPrefs.GetDate("date")));
        Assert.Equal(3, BVPrefs.GetObject<ValueRange>("range").MaxValue);
        Assert.Equal((date, 5), (BVPrefs.GetDate("junk", date), BVPrefs.GetLong("junk", 5)));
        // Damaged text gives an object with default values, not null.
        Assert.NotNull(BVPrefs.GetObject<ValueRange>("junk"));
    }

    [Fact]
    public void Texts_are_converted()
    {
        // The empty part after the last underscore becomes the word Null.
        Assert.Equal("HelloWorldNull", "HELLO_world_".ToCamelCase());
        // Below a thousand two decimals are kept, then thousands are rounded to whole numbers, and
        // from a million on three decimals and a letter are used.
        Assert.Equal(
            ["0", "999.50", "12,346", "1.500 M", "2.000 B"],
            new[] { 0, 999.5, 12345.6, 1.5e6, 2e9 }.Select(Utils.ConvertToCurrencyNotation));
        Assert.Equal(new Vector3(1, 2.5f, -3), Utils.ToVector3("(1:2.5:-3)"));
        // Entries that are not exactly one key and one value, here b and d=4=5, are dropped.
        Assert.Equal("a=1;c=3", Utils.DictionaryToString(Utils.StringToDictionary("a=1;b;c=3;d=4=5")));
    }

    [Fact]
    public void A_finger_that_slides_on_to_the_interface_ends_its_hold()
    {
        List<string> heard = [];
        // The delegates are kept in variables so that the same ones can be removed from the static
        // events at the end.
        Action started = () => heard.Add("start"), ended = () => heard.Add("end");
        InputManager.TapHoldStart.Add(started);
        InputManager.TapHoldEnd.Add(ended);
        var panel = new SceneObject().With(new UiRect(100, 100), new UiImage { BlocksPointer = true });
        Stage.Add(new SceneObject().With(new UiCanvas(), new InputManager()).Holding(panel));

        Pointer.ReportPress(new(10, 10));
        RunFrames();
        // The press began beside the panel, and moving on to it ends the hold.
        Pointer.ReportMove(GameScreen.Centre);
        RunFrames();
        // The tag makes the panel count as part of the world, so the hold starts again without a
        // new press.
        panel.Tag = InputManager.WorldSpaceTag;
        RunFrames();

        InputManager.TapHoldStart.Remove(started);
        InputManager.TapHoldEnd.Remove(ended);
        Assert.Equal(["start", "end", "start"], heard);
    }
}
