/*
 * Drives the UI controls as a player would, with simulated mouse, key, pad and text input, and
 * checks clicks, focus, hover, modals, text entry and layout faults. xUnit builds a new instance
 * for each test, so a test starts with its own engine, with Screenful loaded and one frame
 * stepped. The handlers set up in the constructor write button names and "Back" into heard, which
 * the tests compare with what they expect. Input takes effect as the engine steps; Click and Press
 * queue a gesture and then step.
 */
namespace Tarnwickfolk.Platform.Tests;

public sealed class ControlTests : IDisposable
{
    /// <summary>
    /// Sizes and steps matter to the tests: rows 100 high and 120 apart leave gaps of 20, so the
    /// untouched page has no overlaps. Backdrop comes after the rows, so it covers them once shown.
    /// </summary>
    const string Screenful = """
        - { name: Camera, at: [0, 0, -10], Camera: { orthographic: true } }
        - name: Sheet
          hidden: true
          Canvas: { order: 1 }
          Modal: { first: Close }
          children:
            - { name: Close, at: [0, -400], size: [200, 100], Button: {} }
        - name: Menu
          Canvas: {}
          children:
            - { name: "Row$i", repeat: 4, step: [0, -120], size: [400, 100], Button: { hover: { scale: 1.1 } } }
            - name: Field
              at: [600, 0]
              size: [400, 80]
              Label: {}
              TextField: { label: ., limit: 5 }
            - { name: Backdrop, hidden: true, anchor: fill, Image: { blocksPointers: true } }
        """;

    readonly TestEngine engine = new(Screenful);
    readonly List<string> heard = [];
    readonly Button[] rows;

    public ControlTests()
    {
        // Goes through Scene.Objects, which includes hidden objects, because Close sits in the
        // hidden Sheet and its clicks must be heard too.
        foreach (var button in Scene.Objects.Select(item => item.Find<Button>()).OfType<Button>())
            button.Clicked += () => heard.Add(button.Object.Name);
        UIEvents.Cancelled += () => heard.Add("Back");

        // The tests take rows[0] to rows[3] to be Row0 to Row3, so the button in the hidden Sheet
        // must not be among them.
        rows = [.. Scene.FindAll<Button>()];
        // ElementAtOrDefault gives null for -1 and for 4, so Row0 has nothing above it, Row3 has
        // nothing below it, and moves do not wrap.
        foreach (var (i, row) in rows.Index())
            row.Neighbours = new Neighbours(rows.ElementAtOrDefault(i - 1), rows.ElementAtOrDefault(i + 1), null, null);
        engine.Step();
    }

    static TextField Field => Scene.Get<TextField>();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_canvas_unit_is_a_pixel_of_a_full_hd_screen_and_200_of_them_make_a_world_unit()
    {
        var (camera, field) = (Scene.Get<Camera>(), Scene.Get("Field"));

        // 600 canvas units / 200 = 3 world units. On a screen 1920 wide the centre is at 960, and
        // 960 + 600 = 1560.
        Assert.True(Vector3.Distance(new(3, 0, 0), field.Position) < 0.001f, $"The field is at {field.Position}.");
        Assert.True(Vector2.Distance(new(1560, 540), camera.WorldToScreen(field.Position)) < 0.01f);
    }

    [Fact]
    public void A_click_counts_only_when_it_ends_on_the_usable_uncovered_button_that_it_began_on()
    {
        Click(rows[0], rows[0]);
        // Pressed on Row1 and released on Row2, this must count for neither.
        Click(rows[1], rows[2]);
        rows[2].interactable = false;
        Click(rows[2], rows[2]);
        Scene.Get("Menu").Child("Backdrop").Shown = true;
        Click(rows[3], rows[3]);

        Assert.Equal(["Row0"], heard);
    }

    [Fact]
    public void After_a_click_the_first_move_only_brings_out_the_focus_but_enter_presses_what_the_page_chose()
    {
        Click(rows[0], rows[0]);
        UIEvents.OfferFocus(rows[2]);
        // Had this move counted as a step, the focus would have gone on from Row2 to Row3.
        Press(Key.Down);
        Assert.Equal(ControlState.Focused, rows[2].State);

        Click(rows[0], rows[0]);
        UIEvents.OfferFocus(rows[1]);
        // The offered row is chosen without being drawn as focused, since the mouse was used last;
        // Enter still presses it below.
        Assert.DoesNotContain(rows, row => row.State == ControlState.Focused);
        engine.Wait(0.5f);
        Press(Key.Enter);

        Assert.Equal(["Row0", "Row0", "Row1"], heard);
    }

    [Fact]
    public void Keys_held_or_played_with_as_a_page_opens_act_on_it_only_once_let_go_and_pressed_again_there()
    {
        var menu = Scene.Get("Menu");
        menu.Shown = false;
        // Both keys go down while the menu is hidden and stay down as it opens. A second later
        // Down must not have moved the choice from Row1, nor Enter have pressed it.
        engine.Input.SetKey(Key.Down, true);
        engine.Input.SetKey(Key.Enter, true);
        engine.Step();
        menu.Shown = true;
        UIEvents.OfferFocus(rows[1]);
        engine.Wait(1);
        Assert.Equal((rows[1], 0), (UIEvents.Selected, heard.Count));
        engine.Input.SetKey(Key.Down, false);
        engine.Input.SetKey(Key.Enter, false);
        engine.Wait(0.5f);

        menu.Shown = false;
        // Even turns press Space and odd ones Down. The menu opens at turn 3, so turns 3 to 7 fall
        // on the open page, and Played, called while the key is still down, must keep them from
        // acting on it.
        for (var mash = 0; mash < 8; mash++)
        {
            if (mash == 3)
            {
                menu.Shown = true;
                UIEvents.OfferFocus(rows[0]);
            }

            engine.Input.SetKey(mash % 2 == 0 ? Key.Space : Key.Down, true);
            engine.Step();
            UIKeys.Played();
            engine.Input.SetKey(mash % 2 == 0 ? Key.Space : Key.Down, false);
            engine.Wait(0.1f);
        }
        Assert.Equal((rows[0], 0), (UIEvents.Selected, heard.Count));

        engine.Wait(0.3f);
        // After the pause fresh presses count again: Down goes from Row0 to Row1 and Space presses
        // it.
        Press(Key.Down, Key.Space);
        Assert.Equal(["Row1"], heard);
    }

    [Fact]
    public void A_held_stick_repeats_after_a_pause_and_passes_disabled_controls_even_while_the_game_is_paused()
    {
        // Holds game time still; the stick's repeat must run on regardless.
        Clock.Scale = 0;
        rows[2].interactable = false;
        Press(Key.Down);
        Assert.Equal(rows[0], UIEvents.Selected);

        engine.Input.SetPadPlugged(1, true);
        // Mostly downwards, with a slight lean to the side that must not matter.
        engine.Input.MovePadStick(1, new Vector2(0.3f, -0.8f));
        engine.Wait(0.3f);
        Assert.Equal(rows[1], UIEvents.Selected);
        // One step has been made by 0.3 s and the repeat comes by 0.45 s. It skips the disabled
        // Row2 and lands on Row3, where the chain ends.
        engine.Wait(0.15f);
        Assert.Equal(rows[3], UIEvents.Selected);
    }

    [Fact]
    public void A_hovered_button_grows_from_whatever_size_the_game_gave_it_and_returns_to_that()
    {
        rows[0].Object.LocalScale = new Vector3(0.5f);
        engine.Input.MoveMouse(Middle(rows[0]));
        engine.Wait(0.5f);
        // 0.5 × 1.1 = 0.55: the hover scale multiplies the size the game set, not a size of 1.
        Assert.Equal(0.55f, rows[0].Object.LocalScale.X, 0.0001);

        engine.Input.MoveMouse(Vector2.Zero);
        engine.Wait(0.5f);
        Assert.Equal(0.5f, rows[0].Object.LocalScale.X);
    }

    [Fact]
    public void A_modal_takes_all_input_from_the_scene_and_hands_the_focus_back()
    {
        // The first Down brings out the focus on Row0, the second moves it to Row1, which must get
        // it back when the sheet closes.
        Press(Key.Down, Key.Down);
        var sheet = Scene.Objects.First(item => item.Name == "Sheet");
        sheet.Get<Modal>().Cancelled += () => sheet.Shown = false;
        sheet.Shown = true;

        // Presses Close, the modal's first control. Its handler only records the click, so the
        // sheet stays open and the click on Row0 that follows must not be heard.
        Press(Key.Enter);
        Click(rows[0], rows[0]);
        // Uses SetKey and a single frame instead of Press, so that WentDown is asked in the very
        // frame of the press. It must be false there because the modal has used the key up.
        engine.Input.SetKey(Key.Escape, true);
        engine.Step();

        Assert.False(sheet.Shown);
        Assert.False(Keyboard.WentDown(Key.Escape));
        Assert.Equal(["Close"], heard);
        Assert.Equal(ControlState.Focused, rows[1].State);
    }

    [Fact]
    public void A_field_takes_valid_characters_at_its_caret_up_to_its_limit()
    {
        // Returning '\0' rejects the character; anything else is what goes into the text.
        Field.Validate = (_, _, typed) => char.IsLetter(typed) ? char.ToUpperInvariant(typed) : '\0';
        Field.Submitted += () => heard.Add(Field.Text);
        Click(Field, Field);

        // R and U are taken, 1 is rejected, X is typed and erased, S is taken: "RUS".
        engine.Input.Type("ru1x\bs");
        engine.Step();
        // Two Lefts put the caret after R. Space and A arrive here as keys and not as typed text,
        // so they must add nothing.
        Press(Key.Left, Key.Left, Key.Space, Key.A);
        // E and M make "REMUS", which reaches the limit of 5, so a and x are dropped. No step
        // separates the typing from Enter, so the text must be taken in before it is submitted.
        engine.Input.Type("emax");
        Press(Key.Enter);

        Assert.Equal(["REMUS"], heard);
        Assert.False(Field.IsEditing);
    }

    [Fact]
    public void Back_leaves_a_field_before_it_leaves_the_screen()
    {
        Click(Field, Field);

        Press(Key.Escape);
        Assert.False(Field.IsEditing);
        Assert.Empty(heard);
        Press(Key.Escape);
        Assert.Equal(["Back"], heard);
    }

    [Fact]
    public void Controls_that_overlap_or_leave_the_screen_are_reported_unless_a_backdrop_separates_them()
    {
        Assert.Empty(LayoutFaults.Find());

        // Row1 now lies 60 below Row0 while both are 100 high, so they overlap by 40. Row3 at -520
        // is just 20 from the screen's lower edge at -540 and reaches past it.
        rows[1].Object.LocalPosition = new Vector3(100, -60, 0);
        rows[3].Object.LocalPosition = new Vector3(0, -520, 0);
        Assert.Equal(["Menu/Row3 leaves the screen", "Menu/Row0 overlaps Menu/Row1"], LayoutFaults.Find());

        Scene.Get("Menu").Child("Backdrop").Shown = true;
        // Puts Row1 last, after Backdrop, so that Backdrop lies between it and Row0. That excuses
        // the overlap but not Row3's leaving the screen.
        rows[1].Object.MoveToIndex(int.MaxValue);
        Assert.Equal(["Menu/Row3 leaves the screen"], LayoutFaults.Find());
    }

    static Vector2 Middle(Control control) => UIHits.ScreenBox(control.Object).Centre;

    void Click(Control down, Control up)
    {
        // The button's release is set before any frame is stepped, and the mouse is left over the
        // second control.
        engine.Input.MoveMouse(Middle(down));
        engine.Input.SetMouseButton(true);
        engine.Input.MoveMouse(Middle(up));
        engine.Input.SetMouseButton(false);
        engine.Step(3);
    }

    void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            // The key goes down and up before the next frame, and the press must still be noticed.
            engine.Input.SetKey(key, true);
            engine.Input.SetKey(key, false);
            engine.Step(2);
        }
    }
}
