using System.Numerics;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.UI;
using Pelmarch.Platform.Testing;

namespace Pelmarch.Engine.Testing;

/// <summary>What a <see cref="Player"/> can do. Each action runs the frames that it takes and returns the player, for chaining.</summary>
public static class PlayerActions
{
    private const int PatienceFrames = 50;
    private const int DragFrames = 8;
    private const double SettleSeconds = 0.6;

    extension<T>(T player) where T : Player
    {
        /// <summary>Taps a control by its label, by a part of its label, or by its name. A covered or disabled one fails.</summary>
        public T Tap(string textOrName) => player.TapAt(Aim(player, textOrName));

        /// <summary>Taps the control that lies nearest to a text in the tree, as "Buy" in the row "Steel".</summary>
        public T Tap(string textOrName, string near) =>
            player.TapAt(Aim(player, $"{textOrName}\" near \"{near}", () => Sight.MatchesNear(textOrName, near)));

        public T Tap(Element element) => player.TapAt(Aim(player, element.Path, () => [element]));

        /// <summary>Clicks at a screen point, whatever lies there.</summary>
        public T TapAt(Vector2 point, MouseButton button = MouseButton.Left) => player.PressAt(point, button).Release(button);

        public T TapLink(string id)
        {
            var label = Sight.Shown.OfType<Label>().LastOrDefault(text => text.Links.Any(link => link.Id == id))
                ?? throw Sight.Failure($"No link \"{id}\" shows.");
            Aim(player, id, () => [label]);
            return player.TapAt(label.ToScreen(label.Links.First(link => link.Id == id).Area.Center));
        }

        public T Hold(string textOrName, double seconds) => player.PressAt(Aim(player, textOrName)).Wait(seconds).Release();

        public T Hover(string textOrName) => player.MoveTo(player.Find(textOrName).ScreenRect.Center);

        public T MoveTo(Vector2 point)
        {
            InputFeed.MoveMouse(point);
            return player.Frames();
        }

        public T PressAt(Vector2 point, MouseButton button = MouseButton.Left)
        {
            player.MoveTo(point);
            InputFeed.Press(button);
            return player.Frames();
        }

        public T Release(MouseButton button = MouseButton.Left)
        {
            InputFeed.Release(button);
            return player.Frames(2);
        }

        public T Drag(Vector2 from, Vector2 to, MouseButton button = MouseButton.Left)
        {
            player.PressAt(from, button);
            for (var step = 1f; step <= DragFrames; step++)
            {
                player.MoveTo(Vector2.Lerp(from, to, step / DragFrames));
            }

            return player.Release(button);
        }

        /// <summary>Drags the handle of the slider with this name to a value.</summary>
        public T Slide(string name, float value)
        {
            var slider = UserInterface.ElementAt(Aim(player, name))?.PressHandler as Slider ?? throw Sight.Failure($"\"{name}\" is no slider.");
            return player.Drag(slider.ScreenPointOf(slider.Value), slider.ScreenPointOf(value));
        }

        /// <summary>Turns the wheel where the pointer is; positive is away from the player.</summary>
        public T Wheel(float notches)
        {
            InputFeed.Scroll(notches);
            return player.Frames();
        }

        public T Type(string text)
        {
            InputFeed.Type(text);
            return player.Frames();
        }

        /// <summary>Taps an input field by its name, text or placeholder, and types over what it holds.</summary>
        public T Fill(string field, string text) => player.Tap(field).Press(Key.Control, Key.A).Type(text);

        /// <summary>Presses keys together, in order, and lets them go.</summary>
        public T Press(params Key[] keys)
        {
            Array.ForEach(keys, InputFeed.Press);
            player.Frames();
            Array.ForEach(keys, InputFeed.Release);
            return player.Frames();
        }

        public T DropFile(string path)
        {
            InputFeed.Drop(path);
            return player.Frames(2);
        }

        public T Resize(int width, int height)
        {
            InputFeed.Resize(width, height);
            return player.Frames();
        }

        public T Frames(int count = 1) => player.Wait(count * TestPlatform.FrameSeconds);

        /// <summary>Lets time pass, in frames of <paramref name="step"/> seconds.</summary>
        public T Wait(double seconds, double step = TestPlatform.FrameSeconds)
        {
            player.Platform.Advance(seconds, step);
            return player;
        }

        public T WaitUntil(Func<bool> condition, double timeoutSeconds = 120)
        {
            try
            {
                player.Platform.AdvanceUntil(condition, timeoutSeconds);
                return player;
            }
            catch (TimeoutException timeout)
            {
                throw Sight.Failure(timeout.Message);
            }
        }

        public T WaitFor(string textOrName, double timeoutSeconds = 120) => player.WaitUntil(() => player.Sees(textOrName), timeoutSeconds);

        /// <summary>Fails unless all of these show.</summary>
        public T Expect(params string[] textsOrNames)
        {
            Array.ForEach(textsOrNames, wanted => player.Find(wanted));
            return player;
        }

        public T ExpectNo(string textOrName) => player.Sees(textOrName) ? throw Sight.Failure($"\"{textOrName}\" shows.") : player;

        /// <summary>Lets animations end, then takes a picture.</summary>
        public T Shot(string name)
        {
            player.Wait(SettleSeconds).TakeShot(name);
            return player;
        }
    }

    private static Vector2 Aim(Player player, string textOrName) => Aim(player, textOrName, () => Sight.Matches(textOrName));

    /// <summary>Waits a moment for a target to appear and come to rest, as a person would, and returns where to press.</summary>
    private static Vector2 Aim(Player player, string description, Func<IEnumerable<Element>> candidates)
    {
        Vector2? point = null;
        for (var frame = 0; frame < PatienceFrames; frame++)
        {
            var before = point;
            point = candidates().Select(Sight.Reach).FirstOrDefault(reach => reach is not null);
            if (point is { } now && before is { } earlier && Vector2.Distance(now, earlier) < 0.5f)
            {
                break;
            }

            player.Frames();
        }

        return point ?? throw Sight.Failure($"Cannot tap \"{description}\": {Sight.Obstacle(candidates().FirstOrDefault())}.");
    }
}
