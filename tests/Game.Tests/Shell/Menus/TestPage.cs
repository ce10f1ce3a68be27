namespace Tarnwickfolk.Game.Tests;

/// <summary>A menu page whose answer to Back a test decides.</summary>
sealed class TestPage(Action onBack) : MenuBase
{
    public override void OnBack() => onBack();
}
