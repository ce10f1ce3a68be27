namespace Tarnwickfolk.Game;

/// <summary>Decides where the game's saves are kept.</summary>
public static class SaveStorageFactory
{
    public const string FolderName = "Saves";

    public static ISaveStorage Create() => new FileSaveStorage(DataFolder.PathOf(FolderName));
}
