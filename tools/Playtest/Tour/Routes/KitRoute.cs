namespace Tarnwickfolk.Playtest;

/// <summary>The interface kit on one screen: under the pointer, under the keys and behind its popup.</summary>
sealed class KitRoute : Route
{
    public override void Walk(Tour tour)
    {
        var game = tour.Open("Kit");
        Scene.Find<DialogueBox>()!.StartDialogue(
            "Brennos the Red",
            Sprite.Find("ui/kit/portrait-unknown"),
            ["You swing that thing like a baker, little Roman! Keep your shield low and you may see supper.", "Or not."]);
        game.Tap("Field").Type("Marcus").Hover("Hovered").Wait(2);
        tour.Stop("pointer");

        game.Tap("Mode").Press(Key.Up).Wait(0.5f);
        tour.Stop("keys");

        Scene.Find<ConfirmationPopup>()!.LoadPopup("Forget your champion?", "His name will be chiselled off every wall in Rome.");
        game.Press(Key.Right).Wait(0.5f);
        tour.Stop("popup");
    }
}
