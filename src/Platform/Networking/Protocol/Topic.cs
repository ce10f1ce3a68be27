namespace Tarnwickfolk.Platform;

/// <summary>What a message between players is about. Its body is the scene's number, this, a subject and a payload.</summary>
public enum Topic : byte { Event, OwnershipRequest, Call, Pose }
