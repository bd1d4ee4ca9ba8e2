using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;
using QuorvelSDK.Model;

namespace QuorvelSDK.Utilities;

/// <summary>A label that translates the text it was made with, once, as it starts, unless it has been given another by then.</summary>
public class LocalizedLabel : Label
{
    public LocalizedLabel(string text) : base(text) => Add(new Translator(this, text));

    private sealed class Translator(Label label, string textOnAwake) : Component
    {
        protected override void OnStart()
        {
            if (label.Text == textOnAwake)
            {
                label.Text = new LocalizedString(textOnAwake);
            }
        }
    }
}
