namespace Tarnwickfolk.Platform;

/// <summary>A component that can find mistakes in its content beyond those that filling its fields shows.</summary>
public interface ICheckedComponent
{
    /// <summary>Asked with the fields filled, but without any creation call.</summary>
    IEnumerable<string> Problems();
}
