namespace Tarnwickfolk.Platform;

public static partial class UIEvents
{
    static void DispatchKeys()
    {
        var typingIn = Selected is TextField { IsEditing: true } field ? field : null;
        UIKeys.Read(isTyping: typingIn != null);

        // The move that brings the focus out does nothing else: the player could not see where it would go from. A
        // submit does what the page chose for it, since the page shows that without the focus.
        var sawFocus = typingIn != null || (KeysInUse && Selected is { IsRunning: true })
            || (UIKeys.SubmitPressed && Offered is { IsRunning: true });
        if (UIKeys.AnyPressed)
            TakeUpKeys(keepFocus: typingIn != null);
        if (typingIn != null)
            TypeInto(typingIn);

        if (UIKeys.CancelPressed)
            Cancel(typingIn);
        else if (typingIn != null && UIKeys.PadPressedLast && ScreenKeyboard.Steer(typingIn))
            return;
        else if (UIKeys.Step != Direction.None || UIKeys.SubmitPressed)
            ActOnFocus(sawFocus);
    }

    static void TakeUpKeys(bool keepFocus)
    {
        (KeysInUse, mouseRests) = (true, true);
        var offered = Offered;
        Offered = null;
        if (!keepFocus && offered is { IsRunning: true })
            Select(offered);
    }

    static void ActOnFocus(bool sawFocus)
    {
        if (Selected is not { IsRunning: true } control || (control.interactable && !UIHits.IsExposed(control)))
            Select(FirstExposedControl());
        else if (sawFocus && UIKeys.Step != Direction.None)
            control.OnMove(UIKeys.Step);
        else if (sawFocus && control.interactable)
            control.OnSubmit();
    }

    // So that a screen which offered the focus to nothing still cannot trap a player without a pointer.
    static Control? FirstExposedControl()
    {
        for (var i = 0; i < Control.All.Count; i++)
        {
            if (Control.All[i].navigable && UIHits.IsExposed(Control.All[i]))
                return Control.All[i];
        }

        return null;
    }

    static void Cancel(TextField? typingIn)
    {
        if (typingIn != null)
            typingIn.EndEditing();
        else if (Modal.IsAnyOpen)
            Modal.CancelFrontmost();
        else
            Cancelled?.Invoke();
    }

    static void TypeInto(TextField field)
    {
        foreach (var typed in Keyboard.Typed)
        {
            if (typed == '\b')
                field.Erase(forward: false);
            else
                field.Type(typed);
        }

        if (Keyboard.WentDown(Key.Delete))
            field.Erase(forward: true);
        if (Keyboard.WentDown(Key.Home))
            field.MoveCaret(0);
        if (Keyboard.WentDown(Key.End))
            field.MoveCaret(field.Text.Length);
    }
}
