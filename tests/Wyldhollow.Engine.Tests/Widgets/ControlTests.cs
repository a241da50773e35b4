/*
 * Plays pointer and key input against buttons, lists, sliders, toggles, text fields and the
 * joystick. Tests show widgets on a canvas with the helpers of WidgetBench, put input into Queue,
 * and step frames so that the widgets take it in. Some queue several events before the first step,
 * others use Click, Drag and Strike for a whole gesture. CountingButton adds to the shared clicks
 * count, which starts at zero for each test, and Cover makes a plate over the whole window that
 * takes touches.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Engine.Widgets;

namespace Wyldhollow.Engine.Tests.Widgets;

public sealed class ControlTests : WidgetBench
{
    private int clicks;

    [Fact]
    public void Clicks_that_begin_and_end_inside_one_frame_all_count()
    {
        Show(CountingButton(out _));
        for (var i = 0; i < 3; i++)
        {
            Queue.Press(Middle);
            Queue.Release(Middle);
        }

        // The pointer has left the button before any frame runs, so each click must count where it
        // was made, not where the pointer is now.
        Queue.MovePointer(Vector2.Zero);
        Step(8);
        Assert.Equal(3, clicks);
    }

    [Fact]
    public void A_stream_of_clicks_faster_than_the_frames_is_cut_short_so_that_a_key_after_it_comes_at_once()
    {
        Show(CountingButton(out _));
        var escapes = 0;
        // Sits in a corner, away from the clicks in the middle, so only its shortcut can click it.
        var corner = new SceneObject().With(new Box { Width = 100, Height = 100, Anchor = Anchor.TopLeft })
            .With(new Button { Shortcuts = [Key.Escape] }, out var escape);
        escape.Clicked += () => escapes++;
        Show(corner);
        for (var i = 0; i < 60; i++)
        {
            Queue.Press(Middle);
            Queue.Release(Middle);
        }

        Strike(Key.Escape);
        // Far fewer frames than sixty clicks would need, so Escape is heard in time only if the
        // surplus was dropped.
        Step(2 * InputQueue.MostWaitingPresses);
        Assert.Equal(1, escapes);
        // Enough frames for dropped clicks to show up if they were merely late. The count must
        // stay at the limit, and one more click must then work as usual.
        Step(60);
        Assert.Equal(InputQueue.MostWaitingPresses, clicks);

        Click(Middle);
        Assert.Equal(InputQueue.MostWaitingPresses + 1, clicks);
    }

    [Fact]
    public void A_button_is_not_clicked_by_a_release_elsewhere_nor_while_it_is_out_of_use()
    {
        Show(CountingButton(out var button));
        Drag(Middle, Vector2.Zero);
        button.Interactable = false;
        Click(Middle);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Neither_the_pointer_nor_a_shortcut_gets_through_a_cover()
    {
        Show(CountingButton(out var button));
        button.Shortcuts = [Key.Escape];
        var cover = Show(Cover());
        Click(Middle);
        Strike(Key.Escape);
        Assert.Equal(0, clicks);

        // Below the button, the same cover no longer stops the shortcut, which shows that it was
        // the cover that did.
        cover.Order = -1;
        Strike(Key.Escape);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_drag_from_a_button_in_a_list_scrolls_the_list_and_the_wheel_stays_with_it()
    {
        // The content is 100 + 100 + 800 = 1000 high. In a list 300 high the button then lies
        // right under the middle, where the drag begins, and the list can scroll by at most 700.
        var content = Boxed().With(new StackLayout(Axis.Vertical))
            .Containing(Boxed(100, 100), CountingButton(out _), Boxed(100, 800));
        Show(Boxed(300, 300).With(new Mask())
            .With(new ScrollView { Content = content.Get<Box>() }, out var list)
            .Containing(content));
        Queue.Press(Middle);
        Queue.MovePointer(Middle + new Vector2(0, 40));
        Wait(0.5f);
        Queue.Release(Middle + new Vector2(0, 40));
        Step();
        Assert.Equal(40, list.Distance, tolerance: 1);
        Assert.Equal(0, clicks);

        Queue.Scroll(-20);
        Step();
        // The list has used the wheel, so nothing of it is left for the world.
        Assert.Equal(0, Pointer.WorldWheel);
        Wait(1);
        // The scroll asks for more than there is and settles at the end: 1000 - 300 = 700.
        Assert.Equal((700, 0), (list.Distance, list.Share));
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_and_stays_in_its_range()
    {
        Show(Boxed(400, 50).With(new Slider { Min = 1, Max = 9, WholeNumbers = true }, out var slider));
        // 110 of 400 is 0.275 of the range of 8, or 2.2 above the middle value 5, and 7.2 rounds
        // to 7.
        Click(Middle + new Vector2(110, 0));
        Assert.Equal(7, slider.Value);
        // Lowering the maximum pulls the value down at once, without any input.
        slider.Max = 5;
        Assert.Equal(5, slider.Value);
        Drag(Middle, Vector2.Zero);
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void One_toggle_of_a_set_stays_on()
    {
        var set = new ToggleSet();
        // Never shown, yet it belongs to the set, so the first click turns it off. The second
        // click, on a toggle already on, must not leave the set empty.
        var first = new Toggle { Set = set, IsOn = true };
        Show(Boxed(100, 100).With(new Toggle { Set = set }, out var second));
        Click(Middle);
        Click(Middle);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void Typing_edits_the_field_and_steers_nothing()
    {
        var caret = Boxed(2, 20);
        var text = Filling().With(new Label(), out var label).Containing(caret);
        Show(Boxed(400, 60)
            .With(new TextField { Label = label, Caret = caret.Get<Box>(), MaxLength = 5 }, out var field)
            .Containing(text));
        string? entered = null;
        field.EditEnded += value => entered = value;

        Click(Middle);
        // W stays down while the field is edited, so a check of steering has a held key to ignore.
        Queue.KeyDown(Key.W);
        // Cut to five letters this is "Vodar". Left puts the caret before the r, Backspace takes
        // the a, and the typed e makes "Voder".
        Queue.Type("Vodarrr");
        Strike(Key.Left);
        Assert.False(Keyboard.IsSteering);
        Strike(Key.Backspace);
        Queue.Type("e");
        Strike(Key.Enter);
        Assert.Equal("Voder", entered);
    }

    [Fact]
    public void The_stick_comes_to_the_finger_answers_the_keys_and_lets_go_under_a_popup()
    {
        var knob = new SceneObject().With(new Box { IsFree = true });
        var ring = Boxed(200, 200).Containing(knob);
        Show(Filling()
            .With(new Joystick { Name = "Player", Ring = ring.Get<Box>(), Knob = knob.Get<Box>() })
            .Containing(ring));
        var stick = Joystick.Named("Player")!;

        Queue.Press(new Vector2(300, 300));
        Queue.MovePointer(new Vector2(350, 300));
        Step(2);
        // The ring has come to the press. The finger is 50 to its right, and half of the ring's
        // width is 100, so the tilt is 0.5.
        Assert.Equal(new Vector2(0.5f, 0), stick.Tilt);
        Assert.False(WidgetPointer.IsOverWidget);

        var popup = Show(Cover());
        Queue.KeyDown(Key.Up);
        Step();
        Assert.Equal(Vector2.Zero, stick.Tilt);

        popup.Owner.Destroy();
        Step();
        // The finger was never lifted, but the popup ended its hold, so only the key that is still
        // down counts.
        Assert.Equal(Vector2.UnitY, stick.Tilt);
        Queue.ReleaseKeys();
        Step();
        Assert.Equal(Vector2.Zero, stick.Tilt);
    }

    private static SceneObject Cover() =>
        Filling().With(new Plate(new PlateStyle(Color.Black)) { TakesTouches = true });

    private SceneObject CountingButton(out Button button)
    {
        var piece = Boxed(100, 100).With(new Button(), out button);
        button.Clicked += () => clicks++;
        return piece;
    }
}
