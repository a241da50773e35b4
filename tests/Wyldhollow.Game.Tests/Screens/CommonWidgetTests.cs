/*
 * Checks the small widgets that many screens share: buttons, lists, countdowns, bars, hints and
 * tutorial steps. Each test builds a widget with Kit or a template, or takes one already in the
 * scene, then moves time on and reads its state. xUnit creates a new instance of the class for
 * each test, so the game field is fresh each time and Dispose ends it. Several tests set
 * Clock.Scale to 0 to prove that a widget runs on real time.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.Screens.Tutorials;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.Tests.Screens;

public sealed class CommonWidgetTests : IDisposable
{
    private readonly TestGame game = TestGame.AtQuest("q_m9");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_canvas_follows_the_side_that_keeps_it_whole() =>
        Assert.Equal([1, 0, 1, 0], new[] { 2, 1.6f, 0.5625f, 0.46f }.Select(CanvasDynamicAdjust.MatchFor));

    [Fact]
    public void A_guarded_button_rests_for_a_second_and_a_one_shot_button_until_it_is_shown_again()
    {
        var screen = Show(Kit.Row(
            Kit.Button(Theme.Green, "ok", out var guarded).Guarded(),
            Kit.Button(Theme.Green, "ok", out var once).OneShot()));
        var (guardedClicks, onceClicks) = (0, 0);
        guarded.Clicked += () => guardedClicks++;
        once.Clicked += () => onceClicks++;
        for (var round = 0; round < 2; round++)
        {
            game.DoubleTap(guarded);
            game.DoubleTap(once);
            // Slightly more than the guarded button's one-second rest, so it accepts one click in
            // each round: 2 in all. The one-shot button stays at 1 until its screen is switched
            // off and on.
            game.Wait(1.1f);
        }

        Assert.Equal((2, 1), (guardedClicks, onceClicks));
        screen.SetActive(false);
        screen.SetActive(true);
        game.Tap(once);
        Assert.Equal(2, onceClicks);
    }

    [Fact]
    public void A_lazy_list_lays_out_once_for_each_change()
    {
        var list = Kit.Column(Kit.Piece("First").Height(100)).Spaced(0).With(new LayoutGroupHelper());
        Show(list);
        game.Step(3);
        // The layout switches itself off once it has placed its children, so later additions need
        // something to wake it.
        Assert.False(list.Get<Layout>().Enabled);

        // The helper on the new piece triggers another pass. With no spacing the list grows to 100
        // + 100 = 200, and the layout is off again afterwards.
        list.Containing(Kit.Piece("Second").Height(100).With(new LayoutGroupElementHelper()));
        game.Step(3);
        Assert.Equal((200, false), (list.Box.Size.Y, list.Get<Layout>().Enabled));
    }

    [Fact]
    public void A_shrinking_list_is_as_tall_as_its_content_up_to_its_first_height_and_scrolls_to_an_element()
    {
        var scroll = Kit.ScrollList(out var view, Kit.Piece("Line").Height(120).Out(out var line)).Width(400);
        // The height set here, 300, becomes the upper limit for resizing. A line of 120 shrinks
        // the view to 120, with nothing to scroll.
        view.Owner.Height(300)
            .With(new ScrollViewHelper { vertical = true, resize = true, content = view.Content }, out var helper);
        Show(scroll);
        game.Step(4);
        Assert.Equal((120, false), (view.Box.Size.Y, view.Scrolls));

        // The content is now 900 + 100 = 1000 tall, so the view stops at 300 and scrolls. A share
        // of 0 then means it stands at the end where the last piece lies.
        line.Height(900);
        view.Content.Owner.Containing(Kit.Piece("Last").Height(100).Out(out var last));
        game.Step(3);
        Assert.Equal((300, true), (view.Box.Size.Y, view.Scrolls));
        helper.StartRoutine(helper.MakeElementVisible(last.Box));
        game.Wait(1);
        Assert.Equal(0, view.Share, tolerance: 0.001f);
    }

    [Fact]
    public void A_countdown_goes_on_in_real_time_and_fires_with_its_zero()
    {
        var ends = 0;
        var text = Kit.Text(Theme.Body, out var label);
        Clock.Scale = 0;
        Show(text.With(
            new TextCountDown { time = 2, textFormat = "{0}s", textMesh = label, onReachZero = () => ends++ }));
        // With 1.5 of 2 seconds gone the label still reads 1, so the callback must not have run.
        // Waiting well past the end shows that the label stops at 0 and the callback runs once.
        game.Wait(1.5f);
        Assert.Equal(("1s", 0), (label.Text, ends));
        game.Wait(2);
        Assert.Equal(("0s", 1), (label.Text, ends));
    }

    [Fact]
    public void A_bar_off_screen_draws_only_its_last_change_once_it_is_seen_and_then_hides()
    {
        // Far from the player, the bar keeps its values without drawing them, so its text stays
        // empty however long it waits.
        SceneDirector.ActiveScene.Add(ProgressBarTemplate.Labelled(Theme.Green, out var bar).At(500, 500));
        bar.autoTurnOff = true;
        bar.SetValue(1, 10);
        bar.SetValue(2.5f, 10);
        game.Wait(4);
        Assert.Equal("", bar.textProgress!.Text);

        bar.Position = PlayerController.Instance!.Position;
        // The time until the bar hides counts from when it is seen: it is still there after 4
        // seconds in view and gone after 5.2. Only the later value is drawn, 2.5 / 10 = 0.25.
        game.Wait(4);
        Assert.Equal(("2.5/10.0", 0.25f, true), (bar.textProgress.Text, bar.fillImage!.FillAmount, bar.IsActive));
        game.Wait(1.2f);
        Assert.False(bar.IsActive);
    }

    [Fact]
    public void A_bar_with_a_highlight_flashes_it_once_for_each_change_it_draws()
    {
        var player = PlayerController.Instance!;
        SceneDirector.ActiveScene.Add(ProgressBarTemplate.Slim(Theme.Green, out var bar).At(player.Position));
        // The plate starts transparent, so the alpha read later comes from the flash alone: near 1
        // after 0.2 seconds and back at 0 after 0.5.
        var flash = bar.fillImage!.Owner.Add(new Plate(new PlateStyle(Color.White, Theme.Round)) { Alpha = 0 });
        bar.highlight = flash;
        game.Step();

        bar.SetValue(3, 10);
        game.Wait(0.2f);
        Assert.Equal(1, flash.Alpha, tolerance: 0.1f);
        game.Wait(0.3f);
        Assert.Equal(0, flash.Alpha, tolerance: 0.01f);
    }

    [Fact]
    public void A_fill_bar_filled_before_its_first_layout_grows_from_its_left_end_and_never_past_its_track()
    {
        var track = FillProgresTemplate.Build(Theme.Purple, out var bar, height: 30).Width(208);
        // Set before Show, when the track has no laid-out width yet, so the bar must keep the
        // share and apply it at the first layout.
        bar.FillAmountProgress(0.25f);
        Show(track);
        game.Step(2);
        var inner = 208 - 2 * Theme.OutlineWidth;
        var left = bar.progress.WorldRect.Min.X;
        Assert.Equal(inner / 4, bar.progress.Size.X);

        // Anything above 1 is held at the full inner width. The left edge must stay where it was
        // at a quarter, which shows that the bar grows to the right only.
        bar.FillAmountProgress(1.4f);
        game.Step();
        Assert.Equal((inner, left), (bar.progress.Size.X, bar.progress.WorldRect.Min.X));
    }

    [Fact]
    public void A_thought_ends_early_when_its_condition_holds()
    {
        SceneDirector.ActiveScene.Add(NotiThoughtTemplate.Build(out var thought));
        var isOver = false;
        thought.Show("Hm", () => isOver, time: 10);
        game.Wait(2);
        Assert.True(thought.IsActive);
        // Eight of the ten seconds are left, so only the condition, checked again on the next
        // step, can end the thought.
        isOver = true;
        game.Step();
        Assert.False(thought.IsActive);
    }

    [Fact]
    public void A_second_look_at_something_never_shortens_the_arrows_time()
    {
        var arrow = ArrowFind.Instance!;
        arrow.SetTimer(8);
        // Focus moves the arrow but leaves the 8 seconds alone: the arrow is still shown after 7
        // and gone after 8.1.
        arrow.Focus(new Vector2(3, 4));
        game.Wait(7);
        Assert.Equal((new Vector2(3, 4), true), (arrow.Position, arrow.IsActive));
        game.Wait(1.1f);
        Assert.False(arrow.IsActive);
    }

    [Fact]
    public void A_tutorial_waits_for_its_own_message_and_runs_while_time_is_stopped()
    {
        var content = new SceneObject();
        var lesson = Kit.States(
            out var steps,
            new SceneObject("Wait")
                .With(new DelayEventTutorialElement
                {
                    listenerType = OzmMessageType.OnCompleteDialog,
                    eventParameter = "mine",
                }),
            new SceneObject("Tap").Containing(content).With(new TutorialObject())
                .With(new ClickTutorialElement { content = content, delay = 1 }, out var tap));
        Clock.Scale = 0;
        Show(lesson);
        // The first call to Next enters the first state, which then listens for its message.
        steps.Next();
        // The kind is right but the parameter is not, so the lesson must stay on its first step.
        Bus.Send(OzmMessageType.OnCompleteDialog, "another");
        game.Step(2);
        Assert.False(TutorialObject.IsAnyTutActive);

        Bus.Send(OzmMessageType.OnCompleteDialog, "mine");
        // The tutorial counts as active as soon as its step begins, but its content waits for the
        // delay of 1 second: hidden after 0.5, shown after 1.5.
        game.Wait(0.5f);
        Assert.Equal((true, false), (TutorialObject.IsAnyTutActive, content.IsActive));
        game.Wait(1);
        Assert.True(content.IsActive);

        tap.OnClickChangeState();
        game.Step(2);
        Assert.False(TutorialObject.IsAnyTutActive);
    }

    [Fact]
    public void An_event_step_takes_its_content_away_at_any_message_of_its_kind_and_ends_on_a_tap()
    {
        var content = new SceneObject();
        var lesson = Kit.States(
            out var steps,
            new SceneObject("Event").Containing(content)
                .With(
                    new EventTutorialElement { content = content, listenerType = OzmMessageType.OnSellItem, delay = 1 },
                    out var step),
            new SceneObject("Last"));
        Clock.Scale = 0;
        Show(lesson);
        steps.Next();

        // A message of another kind leaves the content alone. One of the listened kind hides it
        // whatever its parameters, and it returns after the delay.
        Bus.Send(OzmMessageType.OnReceiveItem, "m_1", 1);
        Assert.True(content.IsActive);
        Bus.Send(OzmMessageType.OnSellItem, "p_2", 3);
        Assert.False(content.IsActive);
        game.Wait(1.2f);
        Assert.True(content.IsActive);

        step.OnClickChangeState();
        game.Step(2);
        Assert.False(step.Owner.IsActive);
        // The finished step must no longer react to messages. The content's own flag is read
        // because its inactive parent would make IsActive false anyway.
        Bus.Send(OzmMessageType.OnSellItem, "p_2", 3);
        Assert.True(content.IsActiveSelf);
    }

    [Fact]
    public void The_joystick_hint_goes_when_a_key_is_pressed()
    {
        var hint = SceneDirector.FindFirst<JoystickSuggest>()!;
        game.Wait(12.5f);
        Assert.True(hint.joystick.IsActive);
        game.Press(Key.D);
        Assert.False(hint.joystick.IsActive);
    }

    /// <summary>
    /// Puts a piece on a popup screen in the active scene and runs one step so that it can start
    /// up. The screen is returned for tests that need to hide and show it.
    /// </summary>
    private SceneObject Show(SceneObject piece)
    {
        var screen = Kit.Screen(CanvasOrder.Popup, piece);
        SceneDirector.ActiveScene.Add(screen);
        game.Step();
        return screen;
    }
}
