/*
 * Compares the clip arrays with the indices that the play methods can ask for. Problems sets
 * beside each array the length it needs, taken from an enum's highest value, the end of a range
 * table or the crowd's constants, and a query then tests each index below that length.
 */
namespace Tarnwickfolk.Game;

public sealed partial class SoundManager : ICheckedComponent
{
    /// <summary>A line for each index that the game can ask for and that has no clip.</summary>
    public IEnumerable<string> Problems()
    {
        (string Name, SoundClip?[] Clips, int Needed)[] lists =
        [
            (nameof(music), music, Reach<MusicTrack>()),
            (nameof(ambience), ambience, Reach<AmbienceKind>()),
            (nameof(grunt), grunt, GruntClips[^1].Last + 1),
            (nameof(land), land, LandClips[^1].Last + 1),
            (nameof(swoosh), swoosh, Reach<SwooshKind>()),
            (nameof(hitBody), hitBody, BodyHitClips[^1].Last + 1),
            (nameof(hitMat), hitMat, Reach<MaterialHit>()),
            (nameof(pickup), pickup, Reach<PickupKind>()),
            (nameof(equip), equip, Reach<EquipKind>()),
            (nameof(consume), consume, Reach<ConsumeKind>()),
            (nameof(trap), trap, Reach<TrapSound>()),
            (nameof(titleSound), titleSound, Reach<Jingle>()),
            (nameof(uiSound), uiSound, Reach<UiSound>()),
            (nameof(chatSound), chatSound, ChatClips[^1].Last + 1),
            (nameof(mapName), mapName, Reach<ArenaId>()),
            (nameof(crowd), crowd, CrowdLevels * ClipsPerCrowd),
            (nameof(warMapSounds), warMapSounds, Reach<WarMapEvent>()),
            (nameof(warMapVoice), warMapVoice, VoiceClips[^1].Last + 1),
            (nameof(deathSlomo), [deathSlomo], 1),
        ];
        // An index past the end also gives null, so a short array is reported too. The query runs
        // only as the caller enumerates it.
        return from list in lists
               from index in Enumerable.Range(0, list.Needed)
               where list.Clips.ElementAtOrDefault(index) is null
               select $"{nameof(SoundManager)}.{list.Name} has no clip {index}";
    }

    /// <summary>
    /// The highest value counts, not the number of names: MusicTrack has ten, but runs from -1 to 8
    /// and needs nine clips.
    /// </summary>
    static int Reach<TKind>() where TKind : struct, Enum => Enum.GetValues<TKind>().Max(kind => (int)(object)kind) + 1;
}
