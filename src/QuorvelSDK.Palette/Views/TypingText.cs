using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;

namespace QuorvelSDK.Palette.Views;

/// <summary>Reveals the label that carries it a few characters at a time, starting over whenever its text changes.</summary>
public sealed class TypingText : Component
{
    /// <summary>Seconds between steps.</summary>
    public float revealSpeed = 0.001f;

    /// <summary>Characters in a step.</summary>
    public int revealAmount = 3;

    private string fullString = "";

    public bool isTyping { get; private set; }

    private Label Label => Owner.Require<Label>();

    public void BeginTyping()
    {
        fullString = Label.Text;
        isTyping = true;
        StopRoutines();
        StartRoutine(Type());
    }

    public void FinishTyping()
    {
        isTyping = false;
        Label.VisibleCharacters = int.MaxValue;
    }

    protected override void OnStart() => BeginTyping();

    protected override void OnUpdate()
    {
        if (Label.Text != fullString)
        {
            BeginTyping();
        }
    }

    private IEnumerable<Wait> Type()
    {
        for (var shown = 0; isTyping && shown <= fullString.Length; shown += revealAmount)
        {
            Label.VisibleCharacters = shown;
            yield return Wait.Seconds(revealSpeed);
        }

        FinishTyping();
    }
}
