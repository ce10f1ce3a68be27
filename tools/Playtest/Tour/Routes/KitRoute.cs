namespace Tarnwickfolk.Playtest;

/// <summary>The interface kit on one screen: under the pointer, under the keys, behind its popup and under a pad.</summary>
sealed class KitRoute : Route
{
    public override void Walk(Tour tour)
    {
        var game = tour.Open("Kit");
        Scene.Find<DialogueBox>()!.StartDialogue(
            "Brennos the Red",
            Sprite.Find("tutorial/lessons/trainer"),
            ["You swing that thing like a baker, little Roman! Keep your shield low and you may see supper.", "Or not."]);
        game.Tap("Field").Type("Marcus").Hover("Hovered").Wait(2);
        tour.Stop("pointer");

        game.Tap("Mode").Press(Key.Up).Wait(0.5f);
        tour.Stop("keys");

        var popup = Scene.Find<ConfirmationPopup>()!;
        popup.LoadPopup("Forget your champion?", "His name will be chiselled off every wall in Rome.");
        game.Press(Key.Right).Wait(0.5f);
        tour.Stop("popup");

        game.Press(PadButton.Left).Press(PadButton.South).Wait(0.5f);
        if (popup.IsOpen)
            throw new DriverException("The pad could not answer the popup.");

        // Without a menu to hand it back, the focus is gone with the popup: the first press brings it out again.
        game.Press(PadButton.Down).Press(PadButton.Down).Wait(0.5f);
        if (game.Focused != "Normal")
            throw new DriverException($"The pad led from the mode button to {game.Focused}, not to the button below.");
        tour.Stop("pad");
    }
}
