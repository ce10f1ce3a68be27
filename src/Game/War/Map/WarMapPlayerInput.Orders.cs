namespace Tarnwickfolk.Game;

public sealed partial class WarMapPlayerInput
{
    /// <summary>Marches on a town: to enter it if it is the army's own, and otherwise to take it.</summary>
    public void MapTownHit(Town town)
    {
        if (armyControlled is not { } army || army.targetTown == town)
            return;

        army.SetTownAsDestination(town);
        if (town.faction == army.faction)
            Release(army, UiSound.Start, WarVoice.March);
        else
            Release(army, UiSound.StartFight, WarVoice.Attack);
    }

    /// <summary>Attacks an enemy, takes over another of the player's armies, or halts the controlled one.</summary>
    public void MapArmyHit(Army target)
    {
        if (armyControlled is not { } army || army.targetArmy == target)
            return;

        if (target.faction != army.faction)
        {
            army.SetArmyAsDestination(target);
            Release(army, UiSound.StartFight, WarVoice.Attack);
        }
        else if (target != army)
        {
            SwitchTo(target);
        }
        else if (!warMapManager.MapPaused)
        {
            army.SetPositionAsDestination(army.Position);
            Release(army, UiSound.Pick, WarVoice.Halt);
        }
    }

    void ReadTap()
    {
        if (Touches.All is [{ Phase: TouchPhase.Began } touch, ..])
            MapHit(touch.Position);
    }

    void MapHit(Vector2 pixel)
    {
        if (PointerOverUI(pixel))
            return;

        var ray = cam.ScreenRay(pixel);
        List<Force> hits = [.. Rays.CastAll(ray, mapObjectMask).Select(hit => ForceAt(hit.Object)).OfType<Force>()];
        if (hits.Count > 1)
            hits.Remove(armyControlled!);

        switch (hits)
        {
            case []: TerrainHit(ray); break;
            case [Town town]: MapTownHit(town); break;
            case [Army army]: MapArmyHit(army); break;
            default:
                warMapUIManager.ShowMapSelectionPopup(hits);
                Sound.UISound(UiSound.Start);
                break;
        }
    }

    /// <summary>Whether a press there falls on a control, which takes it, rather than on the map.</summary>
    static bool PointerOverUI(Vector2 pixel) => UIHits.IsOverUI(pixel);

    // Towns are looked for before armies.
    Force? ForceAt(SceneObject tr) => (Force?)warMapManager.GetTownFromTransform(tr) ?? warMapManager.GetArmyFromTransform(tr);

    void TerrainHit(Ray ray)
    {
        if (Rays.Cast(ray, terrainMask) is { } hit && armyControlled is { } army)
        {
            army.SetPositionAsDestination(hit.Point);
            Release(army, UiSound.Pick, WarVoice.March);
        }
        else
        {
            Sound.UISound(UiSound.Refused);
            Sound.WarMapVoice(WarVoice.Refuse);
        }
    }

    /// <summary>Acknowledges the order that the army has just been given, and lets time run.</summary>
    void Release(Army army, UiSound sound, WarVoice voice)
    {
        marks.ShowCurrentDestination(army);
        Sound.UISound(sound);
        Sound.WarMapVoice(voice);
        warMapManager.PauseMap(false);
        ToggleWaiting(false);
        ToggleWaitButton(false);
    }
}
