using System.Runtime.CompilerServices;

namespace Tarnwickfolk.Platform;

/// <summary>Finds the sprites that a sheet has for a control's states: "button-hover" beside "button", and so on.</summary>
static class SpriteVariants
{
    static readonly ConditionalWeakTable<Sprite, Sprite[]> Known = [];

    public static Sprite Of(Sprite sprite, ControlState state) =>
        state == ControlState.Normal ? sprite : Known.GetValue(sprite, FindAll)[(int)state];

    static Sprite[] FindAll(Sprite sprite) =>
        [.. Enum.GetNames<ControlState>().Select(state => Sprite.Find($"{sprite.Name}-{state.ToLowerInvariant()}") ?? sprite)];
}
