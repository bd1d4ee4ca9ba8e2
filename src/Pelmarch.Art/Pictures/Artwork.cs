using Pelmarch.Art.Pictures.Icons;
using Pelmarch.Art.Pictures.Portraits;
using Pelmarch.Art.Pictures.Store;

namespace Pelmarch.Art.Pictures;

/// <summary>Every icon, portrait and illustration of the game.</summary>
public static class Artwork
{
    /// <summary>Makes each picture known by its atlas and name. None is drawn until it is shown.</summary>
    public static void Register()
    {
        Atlas[] atlases =
        [
            InterfaceIcons.Main, InterfaceIcons.Support, InterfaceIcons.Factions, ResourceIcons.Atlas, FacilityIcons.Atlas,
            ResearchIcons.Atlas, GearIcons.Atlas, WorldIcons.Atlas, InlineIcons.Atlas, StoreGoods.Atlas,
            PortraitGallery.Advisors, PortraitGallery.Officers,
        ];
        foreach (var atlas in atlases)
        {
            atlas.Register();
        }
    }
}
