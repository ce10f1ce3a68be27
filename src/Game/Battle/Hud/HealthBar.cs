namespace Tarnwickfolk.Game;

/// <summary>One side's corner of the HUD: his name, health and shield, and what his trainer has left to throw.</summary>
public sealed class HealthBar : Component
{
    const float FirstCounterX = 2.6f;
    const float CounterStep = 0.35f;
    const float CounterY = 0.2f;

    public required Label fighterName;
    public required Label healthText;
    public required SceneObject healthBar;

    /// <summary>The trail: what was lost last, shrinking away.</summary>
    public required SceneObject healthDamage;

    /// <summary>Where a full bar ends.</summary>
    public float healthDamageMaxXPos = 2.16f;

    public required SpriteView shieldHealthSr;

    /// <summary>From intact to the most damaged.</summary>
    public required Sprite[] shieldHealthSprite;

    /// <summary>The counters of stones, wines and shields, which share a parent.</summary>
    public required SceneObject[] trainerInvItem;

    int startHealth = 1;
    int lastHealth;
    int fullShield;
    float damageScale;
    float updateTimer = 1;
    float updateSpeed;

    /// <summary>The health that it shows.</summary>
    public int CurHealth { get; private set; }

    /// <summary>Where this side's floating texts start.</summary>
    public SceneObject Torso { get; set; } = null!;

    /// <summary>A negative scale makes the bar run from the right; its texts still read forwards.</summary>
    public void Place(Vector2 position, float angle, float scale)
    {
        (Object.LocalPosition, Object.LocalAngle) = (position.WithZ(), angle);
        Object.LocalScale = new Vector3(scale, Math.Abs(scale), Math.Abs(scale));
        if (scale > 0)
            return;

        foreach (var text in trainerInvItem.Append(fighterName.Object).Append(healthText.Object))
            text.LocalScale = new Vector3(-1, 1, 1);
        TextAnchors.SetAnchor(fighterName, TextAlignment.Right);
        TextAnchors.SetAnchor(healthText, TextAlignment.Right);
    }

    public void Begin(int start, int current, int shield)
    {
        (startHealth, CurHealth, lastHealth) = (Math.Max(1, start), current, current);
        SetShield(shield, firstTime: true);
        SetHealth(current);
    }

    public void SetHealth(int health)
    {
        CurHealth = Math.Max(0, health);
        var share = (float)CurHealth / startHealth;
        healthBar.LocalScale = new Vector3(share, 1, 1);
        healthText.text = Loc.Figures($"{CurHealth} / {startHealth}");

        // After a gain the trail is negative, and so lies over the part that came back.
        damageScale = (float)(lastHealth - CurHealth) / startHealth;
        healthDamage.LocalPosition = healthDamage.LocalPosition with { X = healthDamageMaxXPos * share };
        healthDamage.LocalScale = new Vector3(damageScale, 1, 1);
        (lastHealth, updateTimer, updateSpeed) = (CurHealth, 0, 3 - 2 * damageScale);
    }

    public void SetShield(int health, bool firstTime)
    {
        if (firstTime)
            fullShield = health;
        shieldHealthSr.sprite = (fullShield > 0 ? (float)health / fullShield : 0) switch
        {
            <= 0 => null,
            <= 0.25f => shieldHealthSprite[3],
            <= 0.5f => shieldHealthSprite[2],
            <= 0.75f => shieldHealthSprite[1],
            _ => shieldHealthSprite[0],
        };
    }

    /// <summary>Packs the counters towards the bar's end. One that starts empty is gone for the rest of the battle.</summary>
    public void SetStock(params ReadOnlySpan<int> amounts)
    {
        trainerInvItem[0].Parent!.Shown = true;
        var x = FirstCounterX;
        for (var item = 0; item < amounts.Length; item++)
        {
            var counter = trainerInvItem[item];
            if (amounts[item] <= 0)
            {
                counter.Shown = false;
                continue;
            }

            SetCount((ConsumableType)item, amounts[item]);
            counter.LocalPosition = new Vector3(x, CounterY, 0);
            x -= CounterStep;
        }
    }

    public void SetCount(ConsumableType item, int amount) =>
        trainerInvItem[(int)item].Child("Count").Get<Label>().text = Loc.Figure(amount);

    protected override void OnFrame()
    {
        updateTimer = Math.Min(1, updateTimer + updateSpeed * Clock.Delta);
        healthDamage.LocalScale = new Vector3(damageScale * (1 - updateTimer), 1, 1);
    }
}
