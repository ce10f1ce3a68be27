namespace Tarnwickfolk.Game;

/// <summary>The line in free practice that fades in to say what the last blow was worth.</summary>
public sealed class DamageDetails : Component
{
    public required Label dmgDetailsText;

    public void Show(DummyBlow blow)
    {
        var (strength, strengthKey) = blow.Strength;
        var attack = strengthKey is null ? Figure(strength) : Loc.Get(strengthKey, Figure(strength));
        var speed = Loc.Get("Tutorial/Speed", Figure(blow.Speed));
        var height = Loc.Get(blow.Height.Key, Figure(blow.Height.Factor));
        Play("blow", $"{attack} | {speed}\n{height} | {Loc.Get("Tutorial/Total", Figure(blow.Total))}");
    }

    /// <summary>Shows a text that takes longer to read.</summary>
    public void Hint(string text) => Play("hint", text);

    static string Figure(float value) => value.ToString("n2", Loc.Culture);

    void Play(string clip, string text)
    {
        dmgDetailsText.text = text;
        Get<Animator>().SetTrigger(clip);
    }
}
