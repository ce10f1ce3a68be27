namespace Tarnwickfolk.Game;

// A fixed pool of stains on the floor, which thicken where blood falls again.
public sealed partial class ArenaMaster
{
    const int StainCount = 18;
    const int StainShapes = 3;
    const float SprayDistance = 0.3f;
    const float MergeDistance = 0.5f;
    const float DepthScatter = 0.3f;

    /// <summary>Each shape's sprites in turn, from thin to thick.</summary>
    public required Sprite[] bloodStainSprite;
    public Vector3 bloodStainPos = new(0, 0.01f, 0);
    public Colour bloodStainColor = Colour.White;

    readonly BloodStain[] bloodStain = new BloodStain[StainCount];
    int lastSpawnedBlood;

    /// <summary>Stains the floor behind a fighter at <paramref name="xPos"/> who faces <paramref name="dir"/>.</summary>
    public void SpawnBlood(float xPos, int dir)
    {
        if (gore < GoreLevel.Wounds)
            return;

        var x = xPos - SprayDistance * dir;
        foreach (var stain in bloodStain)
        {
            if (stain.IsSpawned && MathF.Abs(stain.X - x) < MergeDistance)
            {
                stain.IncreaseBloodDensity();
                return;
            }
        }

        var free = Array.FindIndex(bloodStain, static stain => !stain.IsSpawned);
        lastSpawnedBlood = free >= 0 ? free : (lastSpawnedBlood + 1) % StainCount;
        bloodStain[lastSpawnedBlood].Place(new(x, bloodStainPos.Y, Rng.Range(-DepthScatter, DepthScatter)));
    }

    public void CleanBlood()
    {
        foreach (var stain in bloodStain)
            stain.Clean();
    }

    void CreateStains()
    {
        var shapes = bloodStainSprite.Chunk(bloodStainSprite.Length / StainShapes).ToArray();
        for (var i = 0; i < StainCount; i++)
            bloodStain[i] = new(Child<SpriteView>($"BloodStains/BloodStain{i}"), shapes[i % StainShapes], bloodStainColor);
    }
}
