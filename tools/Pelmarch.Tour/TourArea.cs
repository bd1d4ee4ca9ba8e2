using Pelmarch.Engine.Graphics;

namespace Pelmarch.Tour;

/// <summary>A group of scripts, which the tour finds by itself. Each public method of a subclass is one, and gets a fresh instance.</summary>
public abstract class TourArea
{
    private Player? current;

    internal Album Album { private get; set; } = null!;

    /// <summary>Puts a player in front of the window, so that its shots are saved. The tour disposes of it when the script ends.</summary>
    protected T Join<T>(T player) where T : Player
    {
        current = player;
        player.TakeShot = name => Album.Shoot(name, player);
        return player.Resize(Album.Size.Width, Album.Size.Height);
    }

    /// <summary>Saves a picture that the script has put together itself, such as a contact sheet.</summary>
    protected void Save(string name, Texture picture) => Album.Save(name, picture);

    /// <summary>Throws if an error was logged on the way.</summary>
    internal void Leave() => current?.Dispose();
}
