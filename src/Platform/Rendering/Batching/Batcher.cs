using System.Runtime.InteropServices;

namespace Tarnwickfolk.Platform;

/// <summary>Turns quads into vertices and as few batches as it can, but gives large plain areas batches of their own.</summary>
sealed class Batcher
{
    /// <summary>The share of the view above which the cheaper pixels of a plain batch are worth another draw call.</summary>
    const float LargeArea = 0.15f;

    readonly List<Vertex> vertices = [];
    readonly List<Batch> batches = [];
    bool isOpen;

    // The latest unbroken run of quads with one texture and no recolouring, and how much of the view it covers.
    Texture? plainTexture;
    float plainArea;

    public Rect Clip { get; set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    public void StartPass()
    {
        isOpen = false;
        Clip = Corners.View;
    }

    public void Add(in Corners corners, in Paint paint)
    {
        ref var batch = ref BatchFor(corners, paint);
        var slot = batch.SlotFor(paint.Texture);
        if (slot == batch.TextureCount)
            batch.Textures[batch.TextureCount++] = paint.Texture;

        batch.Recolours |= paint.Recolours;
        batch.QuadCount++;

        var uv = paint.Uv;
        var bottom = new Vertex { Slot = slot, WeightsOffset = paint.WeightsOffset, Tint = paint.Tint, Shades = paint.Shades };
        bottom.Bleach = paint.IsBleached ? 1 : 0;
        var top = bottom with { Tint = paint.TopTint };
        vertices.Add(bottom with { Position = corners.BottomLeft, Uv = uv.Min });
        vertices.Add(bottom with { Position = corners.BottomRight, Uv = new Vector2(uv.Max.X, uv.Min.Y) });
        vertices.Add(top with { Position = corners.TopLeft, Uv = new Vector2(uv.Min.X, uv.Max.Y) });
        vertices.Add(top with { Position = corners.TopRight, Uv = uv.Max });
    }

    ref Batch BatchFor(in Corners corners, in Paint paint)
    {
        var size = corners.Bounds.Size / Corners.View.Size;
        var continuesRun = !paint.Recolours && paint.Texture == plainTexture;
        var runArea = paint.Recolours ? 0 : size.X * size.Y + (continuesRun ? plainArea : 0);
        if (!isOpen || !Suits(Batches[^1], paint.Texture, continuesRun, runArea))
        {
            batches.Add(new Batch { FirstQuad = vertices.Count / 4, Clip = Clip });
            isOpen = true;
        }

        plainTexture = paint.Recolours ? null : paint.Texture;
        plainArea = runArea;
        return ref CollectionsMarshal.AsSpan(batches)[^1];
    }

    bool Suits(in Batch batch, Texture texture, bool continuesRun, float runArea)
    {
        if (batch.Clip != Clip || batch.SlotFor(texture) == Batch.MostTextures)
            return false;

        return batch.IsPlain ? continuesRun || Math.Max(plainArea, runArea) < LargeArea : runArea < LargeArea;
    }
}
