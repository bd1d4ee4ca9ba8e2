using Pelmarch.Engine.UI;

namespace Pelmarch.Art.Pictures;

/// <summary>Pictures by name. Their sprites' names share a prefix, which the table leaves unsaid.</summary>
internal sealed class Atlas(string name, string prefix = "") : Dictionary<string, Picture>
{
    public void Register()
    {
        foreach (var (key, picture) in this)
        {
            Sprites.Register(name, prefix + key, picture.ToSprite);
        }
    }

    public Atlas Including(IEnumerable<(string Name, Picture Picture)> pictures)
    {
        foreach (var (key, picture) in pictures)
        {
            Add(key, picture);
        }

        return this;
    }
}
