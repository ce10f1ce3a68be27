namespace Tarnwickfolk.Platform;

/// <summary>A movement: a track for each channel that it drives, by the channel's index in its controller.</summary>
/// <param name="Next">The clip that follows when this one ends.</param>
/// <param name="Blend">Seconds over which it takes over from the pose before it.</param>
sealed record Clip(string Name, float Length, bool Loops, string? Next, float Blend, Track?[] Tracks)
{
    public Track? TrackOf(int channel) => channel < Tracks.Length ? Tracks[channel] : null;
}
