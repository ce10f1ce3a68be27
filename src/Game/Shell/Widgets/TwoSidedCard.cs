namespace Tarnwickfolk.Game;

/// <summary>A card that shows one of its faces, and turns over with a squash and a stretch.</summary>
public abstract class TwoSidedCard : Component
{
    const float HalfTurnsPerSecond = 20;

    static readonly Vector3 EdgeOn = new(0.475f, 0.95f, 1);

    /// <summary>The back, then the front.</summary>
    public required SceneObject[] cardSideGo;

    /// <summary>How large the card is while it lies face down.</summary>
    public float backScale = 1;

    Sequence? flipCardEnum;

    /// <summary>The side that is shown, or being turned to.</summary>
    public CardSide side { get; private set; } = CardSide.Front;

    public void ShowSide(CardSide shown)
    {
        flipCardEnum?.Stop();
        side = shown;
        Show(shown).LocalScale = ScaleOf(shown);
    }

    public void FlipCard()
    {
        side = Opposite(side);
        ReflipCard();
    }

    /// <summary>Turns the card onto the side that it already shows, as if it had been dealt anew.</summary>
    public void ReflipCard() => Restart(ref flipCardEnum, Turn());

    // A turn ends with its object, and must not leave the card on its edge.
    protected override void OnDisabled() => ShowSide(side);

    static CardSide Opposite(CardSide face) => face == CardSide.Back ? CardSide.Front : CardSide.Back;

    static IEnumerator<Wait> Resize(SceneObject face, Vector3 from, Vector3 to)
    {
        for (float progress = 0; progress < 1;)
        {
            progress += HalfTurnsPerSecond * Clock.RealDelta;
            face.LocalScale = Maths.Lerp(from, to, progress);
            yield return Wait.EndOfFrame;
        }
    }

    IEnumerator<Wait> Turn()
    {
        yield return Wait.For(Resize(Show(Opposite(side)), ScaleOf(side), EdgeOn));
        yield return Wait.For(Resize(Show(side), EdgeOn, ScaleOf(side)));
    }

    Vector3 ScaleOf(CardSide face) => new(face == CardSide.Back ? backScale : 1);

    SceneObject Show(CardSide face)
    {
        cardSideGo[(int)Opposite(face)].Shown = false;
        cardSideGo[(int)face].Shown = true;
        return cardSideGo[(int)face];
    }
}
