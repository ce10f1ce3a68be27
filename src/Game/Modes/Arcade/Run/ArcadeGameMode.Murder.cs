/*
 * Shows the rebel killing the emperor after a run lost before the escape. KillEmperor is run by
 * LoseFight and moves both figures to fixed places on the dais. The blow is staged: no hit is
 * tested, and the wait after the wind-up alone decides when FellEmperor swaps the emperor for his
 * ragdoll.
 */
namespace Tarnwickfolk.Game;

public sealed partial class ArcadeGameMode
{
    const float MurderFade = 2;
    const float StandOffSeconds = 0.2f, WindUpSeconds = 0.4f, FallSeconds = 0.2f, GloatSeconds = 0.1f;

    static readonly Vector2 MurdererPlace = new(5.5f, 0), VictimPlace = new(6.6f, 0);
    static readonly Vector2 Swing = new(-1, 0), Upstroke = new(0, 1);

    public required SceneObject emperorRagdoll;

    IEnumerator<Wait> KillEmperor()
    {
        Hub.FadeOut(MurderFade);
        // Takes the fade value as a rate per second: 1 / 2 waits half a second, so the cut to the
        // dais comes when the screen has gone dark.
        yield return Wait.Seconds(1 / MurderFade);
        CutToTheDais();
        battleCam.ToggleCinemaBars(true);
        ShowOverlay(false);
        cTwo.Place(MurdererPlace);
        emperor.Position = VictimPlace.WithZ();
        yield return Wait.Seconds(StandOffSeconds);
        // The stroke depends on the stance the rebel happens to be in, sideways from the high one
        // and upward otherwise.
        cTwo.PrepareAction(cTwo.HighStance ? Swing : Upstroke);
        yield return Wait.Seconds(WindUpSeconds);
        FellEmperor();
        yield return Wait.Seconds(FallSeconds);
        cTwo.WonBattle();
        yield return Wait.For(SlowMotion(DeathSlowScale, GloatSeconds));
        battleCam.ToggleCinemaBars(false);
    }

    void FellEmperor()
    {
        // The ragdoll takes the emperor's place before the two are swapped, so the body falls from
        // where he stood.
        emperorRagdoll.Position = emperor.Position;
        (emperor.Object.Shown, emperorRagdoll.Shown) = (false, true);
        var torso = emperorRagdoll.Child("Torso");
        Fling(torso.Get<PhysicsBody>());
        Sound.HitBody(BodyHitKind.Cut);
        Sound.Grunt(GruntKind.Death);
        if (Hub.GoreLevel == GoreLevel.None)
            torso.Child("Gore").Shown = false;
        else
            torso.Child("BleederDeath").Get<Particles>().Play();
    }

    static void Fling(PhysicsBody body)
    {
        // The victim is thrown back and up, and spins over backward.
        const float LeastPush = 40, MostPush = 60, LeastLift = 80, MostLift = 110, LeastSpin = -40, MostSpin = -20;
        // The sideways push is positive, which drives the body away from the murderer, who stands
        // at 5.5 against the victim's 6.6.
        body.AddForce(new(Rng.Range(LeastPush, MostPush), Rng.Range(LeastLift, MostLift)));
        body.AddTorque(Rng.Range(LeastSpin, MostSpin));
    }
}
