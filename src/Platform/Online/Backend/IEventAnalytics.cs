namespace Tarnwickfolk.Platform;

/// <summary>Records events between the start and the stop of collection. A failure throws.</summary>
public interface IEventAnalytics
{
    void StartCollecting();

    void StopCollecting();

    /// <param name="parameters">Texts, numbers and truth values.</param>
    void Record(string name, IEnumerable<KeyValuePair<string, object?>> parameters);

    void Record(AdImpression impression);
}
