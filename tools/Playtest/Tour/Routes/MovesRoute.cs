/*
 * Films the moves as strips of frames, on sheets that each become one picture. For each side there
 * is one sparring bout and one sheet, and each kit in turn is put on our fighter. FilmStance adds
 * the attacks and the throw of one stance, and FilmReactions adds the moves that are not attacks.
 * The fighters are placed afresh before each move, and each move is filmed in nine frames, a count
 * to keep when the steps are changed.
 */
namespace Tarnwickfolk.Playtest;

/// <summary>Every move of each way of fighting, frame by frame as the motor plays it, facing both ways.</summary>
sealed class MovesRoute : Route
{
    /// <summary>
    /// The distance to the foe, wide enough for a move to play out without touching him.
    /// </summary>
    const float OutOfReach = 12;

    static readonly (string Name, string Weapon, string? Shield, string Helmet)[] Kits =
    [
        ("sword", "weapon.gladius", "shield.scutum", "helmet.legionary"),
        ("twins", "weapon.seaxes", null, "helmet.nemes"),
        ("spear", "weapon.hasta", "shield.aspis", "helmet.pilos"),
        ("axe", "weapon.bearded-axe", null, "hair.mane"),
    ];

    // The frames from one picture to the next, once the wind-up is over: close together while the blow is fast.
    static readonly int[] StrikeSteps = [2, 2, 2, 3, 6, 7, 7];
    /// <summary>
    /// Nine steps that cover 3 + 5 + 7 * 8 = 64 frames, closest together at the start.
    /// </summary>
    static readonly int[] ReactionSteps = [3, 5, 8, 8, 8, 8, 8, 8, 8];

    public override void Walk(Tour tour)
    {
        foreach (var side in new[] { Side.One, Side.Two })
        {
            // A new scene for each side; the kits that follow share it, so each of them must
            // replace all that the last one put on.
            var bout = new Sparring(tour.Open("Moves"), side);
            var sheet = new FrameSheet(Scene.Find("Models")!, bout);
            foreach (var (name, weapon, shield, helmet) in Kits)
            {
                Sparring.Arm(bout.Ours, weapon, shield);
                bout.Ours.cStats.helmet = Sparring.Item<ApparelDefinition>(helmet);
                bout.Ours.cStats.gloves = Sparring.Item<ApparelDefinition>("gloves.bracers");
                bout.Ours.cStats.pants = Sparring.Item<ApparelDefinition>("pants.studded-kilt");
                var prefix = $"{name}-{(side == Side.One ? "left" : "right")}";

                foreach (var isHigh in new[] { false, true })
                {
                    FilmStance(bout, sheet, isHigh);
                    tour.Stop($"{prefix}-{(isHigh ? "high" : "low")}");
                }

                FilmReactions(bout, sheet);
                tour.Stop($"{prefix}-reactions");
            }
        }
    }

    static void FilmStance(Sparring bout, FrameSheet sheet, bool isHigh)
    {
        // Takes only the attacks that belong to this stance, so the low and the high picture share
        // none.
        foreach (var attack in Sparring.Attacks.Where(attack => Sparring.IsHigh(attack) == isHigh))
        {
            bout.Face(OutOfReach, isHigh, foeHigh: false).Begin(attack);
            // One frame from the wind-up; the eight below make it nine.
            sheet.Film(3);
            // Waits for the blow itself, however long the wind-up lasts, and the 0 then films its
            // first frame at once. The frames of different attacks therefore line up at the
            // strike.
            bout.Game.WaitUntil(() => bout.Ours.IsAttacking);
            sheet.Film([0, .. StrikeSteps]);
        }

        // One javelin is handed out before each throw, since there must be one to throw.
        bout.Face(OutOfReach, isHigh, foeHigh: false).Javelins.RespawnThrowables(bout.Ours, 1);
        bout.Ours.PrepareThrow(autoThrow: true);
        // Counted from the start of the throw without waiting for the strike, so these steps
        // depend on how long its wind-up is. They cover 65 frames.
        sheet.Film(4, 24, 5, 2, 2, 3, 12, 6, 7);
    }

    static void FilmReactions(Sparring bout, FrameSheet sheet)
    {
        var motor = bout.Ours.cMotor;
        Film(() => motor.SwitchStance(playAnim: true), [0, 1, 1, 1, 1, 2, 2, 4, 40]);
        Film(() => motor.Jump(Vector2.UnitX * -motor.dir), [1, 3, 3, 3, 3, 3, 3, 4, 6]);
        Film(motor.GetStunned, ReactionSteps);
        Film(() => motor.GetKnockedBack(0, CharacterMotor.PushLift), ReactionSteps);
        Film(motor.WonBattle, ReactionSteps);

        // Placing the fighters comes first, so that a move does not begin in the pose or place
        // where the last one ended. All of them start from the low stance.
        void Film(Action begin, int[] steps)
        {
            bout.Face(OutOfReach, oursHigh: false, foeHigh: false);
            begin();
            sheet.Film(steps);
        }
    }
}
