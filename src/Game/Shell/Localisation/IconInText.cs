/*
 * Searches the label's laid-out characters for the first run of gapLength spaces and moves the
 * icon to its middle, again whenever the text changes.
 */
namespace Tarnwickfolk.Game;

/// <summary>Keeps an icon in the gap that a run of spaces leaves for it in its object's label.</summary>
public sealed class IconInText : Component
{
    [Main]
    public SceneObject? icon;
    public int gapLength = 7;

    string? placedFor;

    public void Place()
    {
        var text = Get<Label>();
        // Noted before the search, so that a text without a gap is not searched again every frame.
        placedFor = text.text;
        var characters = text.Layout.Characters;
        var spaces = 0;
        for (var i = 0; icon != null && i < characters.Length; i++)
        {
            spaces = characters[i].Code == ' ' ? spaces + 1 : 0;
            if (spaces < gapLength)
                continue;

            var line = text.Layout.Lines[characters[i].Line];
            // With a gap of 7 that ends at i = 9, the first space is 9 - 7 + 1 = 3.
            var middle = new Vector3(characters[i - spaces + 1].Left + characters[i].Right, line.Top + line.Bottom, 0) / 2;
            icon.Position = Object.ToWorld(middle) with { Z = icon.Position.Z };
            return;
        }
    }

    protected override void OnAfterFrame()
    {
        if (icon != null && Get<Label>().text != placedFor)
            Place();
    }
}
