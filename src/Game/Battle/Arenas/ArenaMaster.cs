/*
 * Switches the scene between arenas, with the rain, crowd and props that go with them, and looks
 * after the stains on the floor. OnBecomeInstance finds the scene objects and fills the stain
 * pool, so it has to run before an arena is set. SetArena does the switching, HideArenas goes
 * through it with no arena, and CrowdReact acts on the arena that SetArena last recorded.
 */
namespace Tarnwickfolk.Game;

/// <summary>Shows one of the arenas, or none, behind every menu and battle.</summary>
public sealed partial class ArenaMaster : Singleton<ArenaMaster>
{
    /// <summary>
    /// Arena ids serve as array indices, so Palace has to stay the highest of them.
    /// </summary>
    const int ArenaCount = (int)ArenaId.Palace + 1;

    readonly Arena[] arena = new Arena[ArenaCount];
    SceneObject rain = null!;
    SceneObject ludusDummies = null!;
    (SceneObject Closed, SceneObject Open) palaceCollider;
    ArenaId curArena;
    bool arenasHidden;
    GoreLevel gore;

    public static ArenaMaster instance => Instance;

    public static int GetAmountOfArenas() => ArenaCount;

    /// <summary>Shows the arena, with its crowd when <paramref name="crowdLevel"/> is above 0.</summary>
    public void SetArena(ArenaId id, int crowdLevel, bool cleanBlood)
    {
        id = (ArenaId)Math.Clamp((int)id, (int)ArenaId.None, ArenaCount - 1);
        arenasHidden = false;
        // Kept until the next call, so SpawnBlood goes by the level in force when the arena was
        // set.
        gore = GameMaster.Instance.GoreLevel;
        for (var i = 0; i < arena.Length; i++)
            arena[i].Object.Shown = i == (int)id;
        rain.Shown = id == ArenaId.Gallia;

        // With no arena, curArena keeps the last real one and so remains a valid index.
        if (id != ArenaId.None)
        {
            curArena = id;
            arena[(int)id].ToggleCrowd(crowdLevel > 0);
            DressFor(GameMaster.Instance.gameMode);
        }
        if (cleanBlood)
            CleanBlood();
    }

    public void HideArenas()
    {
        // SetArena clears arenasHidden, so the flag can be raised only after it.
        SetArena(ArenaId.None, crowdLevel: 0, cleanBlood: true);
        arenasHidden = true;
    }

    public void CrowdReact()
    {
        if (!arenasHidden)
            arena[(int)curArena].CrowdReact();
    }

    protected override void OnBecomeInstance()
    {
        rain = Child("Rain");
        ludusDummies = Child("ArenaLudus/Decs/Dummies");
        palaceCollider = (Child("ArenaPalace/Colliders0"), Child("ArenaPalace/Colliders1"));
        // The scene names come from the enum's member names, as in ArenaPalace, so renaming a
        // member breaks its lookup.
        for (var i = 0; i < arena.Length; i++)
            arena[i] = Child<Arena>($"Arena{(ArenaId)i}");
        CreateStains();
    }

    void DressFor(GameMode mode)
    {
        if (curArena == ArenaId.Palace)
        {
            palaceCollider.Closed.Shown = mode != GameMode.Arcade;
            palaceCollider.Open.Shown = mode == GameMode.Arcade;
        }
        else if (curArena == ArenaId.Ludus)
        {
            // The tutorial brings a dummy of its own, which must not be mistaken for one of these.
            ludusDummies.Shown = mode != GameMode.Tutorial;
        }
    }
}
