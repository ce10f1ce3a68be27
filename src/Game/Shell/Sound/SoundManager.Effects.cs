/*
 * Turns a kind of event into a clip and plays it on a pooled source. Most methods look up an index
 * or a range and hand it to Effect, which takes the first idle source, picks the clip and varies
 * the pitch. IdleSource also holds the sound switch, so callers need no check of their own;
 * WarMapVoice goes round it to a fixed source and checks the switch itself.
 */
namespace Tarnwickfolk.Game;

public sealed partial class SoundManager
{
    const int PoolSize = 20;
    /// <summary>
    /// The last place of the pool, so it must stay below PoolSize. Effects search from place 0 and
    /// take this one only when the others are busy.
    /// </summary>
    const int VoiceSlot = 19;
    const float VoicePitch = 0.86f;
    const float WidePitchSpread = 0.2f;
    const float NarrowPitchSpread = 0.1f;
    /// <summary>
    /// Lies in the gap that GruntClips leaves between 0-2 and 4-6, so only the rare death cry in
    /// Grunt reaches it.
    /// </summary>
    const int ScreamClip = 3;
    const int ScreamOdds = 75;
    const int CrowdLevels = 4;
    const int ClipsPerCrowd = 3;

    // Each table is indexed by its kind.
    static readonly ClipRange[] GruntClips = [new(0, 2), new(4, 6), new(7, 8), new(9, 11), 12];
    /// <summary>
    /// A bare number is a range of one clip. The last entry must hold the table's highest clip,
    /// because Problems takes the needed length from it.
    /// </summary>
    static readonly ClipRange[] LandClips = [new(0, 2), 3, 4, 5, 6, 7];
    static readonly ClipRange[] BodyHitClips = [new(0, 2), 3, 4, 5, new(6, 7), 8];
    static readonly ClipRange[] ChatClips = [new(0, 1), new(2, 3), new(4, 8)];
    static readonly ClipRange[] VoiceClips = [new(0, 3), 4, new(5, 6), 7, 8, 9, 10, 11, 12];

    public SoundClip[] grunt = [], land = [], swoosh = [], hitBody = [], hitMat = [], pickup = [], equip = [], consume = [];
    public SoundClip[] trap = [], titleSound = [], uiSound = [], chatSound = [], mapName = [], crowd = [];
    public SoundClip[] warMapSounds = [], warMapVoice = [];
    public SoundClip? deathSlomo;

    public void Grunt(GruntKind kind)
    {
        if (IdleSource() is not { } source)
            return;

        var range = kind == GruntKind.Death && Rng.OneIn(ScreamOdds) ? ScreamClip : GruntClips[(int)kind];
        Play(source, range.PickFrom(grunt), PitchWithin(WidePitchSpread));
    }

    public void Land(LandKind kind) => Effect(land, LandClips[(int)kind], WidePitchSpread);

    public void Swoosh(SwooshKind kind) => Effect(swoosh, (int)kind, WidePitchSpread);

    public void HitBody(BodyHitKind kind) => Effect(hitBody, BodyHitClips[(int)kind], WidePitchSpread);

    public void HitMaterial(MaterialHit hit) => Effect(hitMat, (int)hit, WidePitchSpread);

    public void Pickup(PickupKind kind) => Effect(pickup, (int)kind, WidePitchSpread);

    public void Equip(EquipKind kind) => Effect(equip, (int)kind);

    public void Consume(ConsumeKind kind = ConsumeKind.Wine) => Effect(consume, (int)kind);

    public void Trap(TrapSound sound) => Effect(trap, (int)sound, NarrowPitchSpread);

    public void TitleSound(Jingle jingle) => Effect(titleSound, (int)jingle);

    public void UISound(UiSound sound) => Effect(uiSound, (int)sound);

    public void Chat(ChatKind kind) => Effect(chatSound, ChatClips[(int)kind]);

    public void MapName(ArenaId arena) => Effect(mapName, (int)arena);

    public void WarMapSound(WarMapEvent happening) => Effect(warMapSounds, (int)happening, NarrowPitchSpread);

    public void DeathSlomo()
    {
        if (IdleSource() is { } source)
            Play(source, deathSlomo, pitch: 1);
    }

    /// <summary>A crowd of level 1 to 4 roars at a death or, with <paramref name="random"/>, cries out at a great blow.</summary>
    public void Crowd(int level, bool random)
    {
        if (GameMaster.Instance.gameMode == GameMode.War)
            return;

        // Each level owns three clips in a row, the roar first: level 3 roars with clip 6 and
        // cries out with 7 or 8.
        var roar = (level - 1) * ClipsPerCrowd;
        Effect(crowd, random ? new ClipRange(roar + 1, roar + 2) : roar);
    }

    /// <summary>The general has one mouth: a new call cuts off the last.</summary>
    public void WarMapVoice(WarVoice call)
    {
        if (soundOn)
            Play(audioSource[VoiceSlot], VoiceClips[(int)call].PickFrom(warMapVoice), VoicePitch);
    }

    /// <summary>
    /// A spread of 0.2 gives a pitch between 0.8 and 1.2.
    /// </summary>
    static float PitchWithin(float spread) => spread == 0 ? 1 : Rng.Range(1 - spread, 1 + spread);

    /// <summary>
    /// Pitch is set on every play, since a source keeps the one from its last sound.
    /// </summary>
    static void Play(SoundSource source, SoundClip? clip, float pitch)
    {
        (source.Clip, source.Pitch) = (clip, pitch);
        source.Play();
    }

    void Effect(SoundClip[] clips, ClipRange range, float pitchSpread = 0)
    {
        if (IdleSource() is { } source)
            Play(source, range.PickFrom(clips), PitchWithin(pitchSpread));
    }

    /// <summary>None when sound is off or every source is busy, and the effect is then dropped.</summary>
    SoundSource? IdleSource() => soundOn ? Array.Find(audioSource, static source => !source.IsPlaying) : null;
}
