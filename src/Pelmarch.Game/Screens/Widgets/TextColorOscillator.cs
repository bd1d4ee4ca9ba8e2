using Pelmarch.Game.Scenes;

namespace Pelmarch.Game.Screens.Widgets;

/// <summary>Pulses its label from one colour to another and back, in scaled time.</summary>
public sealed class TextColorOscillator(Color firstColor, Color secondColor) : Component
{
    /// <summary>Seconds for each way.</summary>
    public float speed { get; init; } = 4;

    protected override void OnUpdate() =>
        Owner.Require<Label>().Color = Color.Lerp(firstColor, secondColor, 1 - MathF.Abs(Scaler.time / speed % 2 - 1));
}
