using Pelmarch.Engine.Scenes;
using Pelmarch.Model.Tutorial;
using Pelmarch.Testing;
using QuorvelSDK.Palette.Views;

namespace Pelmarch.Tour.Areas;

/// <summary>A new game played to the end of its tutorial, with a picture of each step's advice, first highlight and placement.</summary>
public sealed class TutorialTour : TourArea
{
    public void Playthrough()
    {
        var game = Join(HeadlessGame.NewGame());
        var seen = new HashSet<(TutorialStep, string)>();
        new Newcomer(game) { BeforeMove = Photograph }.PlayToTheEnd();
        game.Wait(2).Shot("tutorial-finished");

        void Photograph(string move)
        {
            if (Newcomer.Step != TutorialStep.None && seen.Add((Newcomer.Step, move)))
            {
                // Coarse steps type only a few letters a frame, so long advice is waited out to its last word.
                game.Wait(move == "advice" ? 3 : 0.3, step: 0.1).WaitUntil(() => !Stage.FindAll<TypingText>().Any(text => text.isTyping))
                    .Shot($"tutorial-{(int)Newcomer.Step:00}-{move}");
            }
        }
    }
}
