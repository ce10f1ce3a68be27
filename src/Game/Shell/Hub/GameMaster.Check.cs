/*
 * Reports a wrong number of torso controllers, and only when the number is right, which of the
 * stance triggers the controllers lack.
 */
namespace Tarnwickfolk.Game;

public sealed partial class GameMaster : ICheckedComponent
{
    public IEnumerable<string> Problems()
    {
        var styles = Enum.GetValues<WeaponStyle>().Length;
        return torsoAnimator.Length == styles
            ? torsoAnimator.SelectMany(controller => controller.Lacks(Stance.AllTriggers))
            : [$"{nameof(torsoAnimator)} needs {styles} controllers, one for each weapon style"];
    }
}
