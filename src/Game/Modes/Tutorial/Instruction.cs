namespace Tarnwickfolk.Game;

/// <summary>The line that says what a lesson asks, its checkmark, and the hand that shows the gesture.</summary>
public sealed class Instruction : Component, ICheckedComponent
{
    /// <summary>The hand's place and clip for each <see cref="Lesson"/>: a move swipe, a tap and an action swipe.</summary>
    static readonly (Vector2 Place, string Trigger)[] Gestures =
        [(new(0, -4.2f), "ms"), (new(3, -4.2f), "t"), (new(3, -4.2f), "as")];

    public required Label tutInstrText;
    public required Image tutCheckmark;

    /// <summary>Empty and ticked.</summary>
    public required Sprite[] checkmarkSprite;
    public required Animator tutHandAnim;

    Lesson gesture = Lesson.None;

    public string Text { set => tutInstrText.text = value; }

    /// <param name="shownByHand">The lesson whose gesture the hand shows, or none.</param>
    public void Begin(string text, Lesson shownByHand)
    {
        (Text, gesture) = (text, shownByHand);
        SetCheckmark(ticked: false);
        ToggleTutInstr(true);
    }

    public void ToggleTutInstr(bool shown)
    {
        Object.Shown = shown;
        HideHand(true);
        HideHand(!shown);
    }

    public void Tick()
    {
        SetCheckmark(ticked: true);
        HideHand(true);
    }

    public void SetCheckmark(bool ticked) => tutCheckmark.sprite = checkmarkSprite[ticked ? 1 : 0];

    /// <summary>Puts the hand at a place given in world units, at its own depth.</summary>
    public void SetTutHandPos(Vector2 place)
    {
        var hand = tutHandAnim.Object;
        hand.LocalPosition = (place * MenuBase.UnitsToCanvas).WithZ(hand.LocalPosition.Z);
    }

    public void TutHandTrigger(string trigger) => tutHandAnim.SetTrigger(trigger);

    /// <summary>When it comes back, the hand begins its gesture afresh.</summary>
    public void HideHand(bool hidden)
    {
        var (hand, shown) = (tutHandAnim.Object, !hidden && gesture != Lesson.None);
        if (shown && !hand.Shown)
        {
            var (place, trigger) = Gestures[(int)gesture];
            SetTutHandPos(place);
            TutHandTrigger(trigger);
        }
        hand.Shown = shown;
    }

    public IEnumerable<string> Problems() => tutHandAnim.controller?.Lacks(Gestures.Select(each => each.Trigger)) ?? [];
}
