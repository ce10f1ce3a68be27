namespace Tarnwickfolk.Game;

/// <summary>Decides where the game's saves are kept.</summary>
public static class SaveStorageFactory
{
    public const string FolderName = "Saves";

    /// <summary>A game on another's data folder reads the saves there and keeps its own play to itself.</summary>
    public static ISaveStorage Create() => new FileSaveStorage(DataFolder.PathOf(FolderName), keepsWrites: DataFolder.IsOwned);
}
