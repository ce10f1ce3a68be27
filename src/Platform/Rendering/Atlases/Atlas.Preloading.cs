namespace Tarnwickfolk.Platform;

public sealed partial class Atlas
{
    // Bounds both the memory that waits for the renderer and the uploading in any one frame.
    const int MostInBackground = 48;

    readonly Queue<string> sheetsToPreload = [];
    readonly Queue<Sprite> spritesToPreload = [];
    readonly Queue<(AtlasCell Cell, Task Work)> inBackground = [];

    public bool IsPreloading => sheetsToPreload.Count + spritesToPreload.Count + inBackground.Count > 0;

    /// <summary>Paints all the art in the background over the coming frames, so that no later frame waits for a sprite.</summary>
    public void Preload()
    {
        foreach (var name in Sheet.Names)
            sheetsToPreload.Enqueue(name);
    }

    void ContinuePreloading(Action<TexturePatch> upload)
    {
        while (inBackground.TryPeek(out var oldest) && oldest.Work.IsCompleted)
            Deliver(inBackground.Dequeue().Cell, upload);

        while (inBackground.Count < MostInBackground)
        {
            if (spritesToPreload.TryDequeue(out var sprite))
                PaintInBackground(sprite);
            else if (sheetsToPreload.TryDequeue(out var name))
                QueueSprites(name);
            else
                break;
        }
    }

    void PaintInBackground(Sprite sprite)
    {
        if (sprite.Cell?.Atlas == this)
            return;

        var cell = Place(sprite);
        inBackground.Enqueue((cell, Task.Run(() => Paint(cell))));
    }

    void QueueSprites(string sheetName)
    {
        try
        {
            // Tallest first packs tightest.
            foreach (var sprite in Sheet.Find(sheetName)!.Sprites.Values.OrderByDescending(sprite => sprite.Size.Y))
                spritesToPreload.Enqueue(sprite);
        }
        catch (ContentException error)
        {
            Log.Error(error.Message);
        }
    }
}
