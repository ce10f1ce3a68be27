namespace Tarnwickfolk.Game;

/// <summary>The animated title over a battle, hidden whenever it has nothing to say.</summary>
public sealed class BattleTitle : Component, ICheckedComponent
{
    public const float ShortSeconds = 1, LongSeconds = 2;

    /// <summary>In the order of <see cref="Title"/>.</summary>
    static readonly (string Trigger, Jingle Jingle, float Seconds)[] Titles =
    [
        ("fight", Jingle.Fight, ShortSeconds),
        ("vic", Jingle.Victory, LongSeconds),
        ("def", Jingle.Defeat, LongSeconds),
        ("hs", Jingle.Highscore, LongSeconds),
    ];

    /// <summary>In the order of <see cref="ArenaId"/>.</summary>
    static readonly string[] ArenaTriggers = ["map0", "map1", "map2", "map3", "map4", "map5", "map6"];

    Sequence? showing;

    /// <summary>Shows a title, with its jingle.</summary>
    public void PlayTitleAnim(Title title)
    {
        var (trigger, jingle, seconds) = Titles[(int)title];
        Play(trigger, seconds);
        SoundManager.Instance.TitleSound(jingle);
    }

    public void PlayMapTitleAnim(ArenaId arena) =>
        Play(ArenaTriggers.ElementAtOrDefault((int)arena) ?? ArenaTriggers[^1], LongSeconds);

    public void Hide() => Object.Shown = false;

    public IEnumerable<string> Problems() =>
        Get<Animator>().controller?.Lacks([.. Titles.Select(title => title.Trigger), .. ArenaTriggers]) ?? [];

    void Play(string trigger, float seconds)
    {
        Object.Shown = true;
        Get<Animator>().SetTrigger(trigger);
        Restart(ref showing, StopTitleAnim(seconds));
    }

    IEnumerator<Wait> StopTitleAnim(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Hide();
    }
}
