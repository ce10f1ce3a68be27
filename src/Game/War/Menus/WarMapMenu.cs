namespace Tarnwickfolk.Game;

/// <summary>One of the war map's six menus, which the hub shows and hides; only the frontmost answers Back.</summary>
public abstract class WarMapMenu : MenuBase
{
    protected WarMapManager warMapManager => field ??= Scene.Get<WarMapManager>();

    protected static SoundManager Sound => SoundManager.Instance;

    public sealed override void OnBack()
    {
        if (Scene.Get<WarMapUIManager>().IsFrontMenu(this))
            GoBack();
    }

    protected static void LeaveForStartMenus()
    {
        Clock.Scale = 1;
        GameMaster.Instance.ToMenuScene(GameMode.War);
    }

    protected abstract void GoBack();

    /// <summary>Writes a faction's name, in its colour, on the label at a path.</summary>
    protected void SetFactionText(string path, Faction faction)
    {
        SetText(path, faction.DisplayName);
        Child<Label>(path).colour = faction.color;
    }
}
