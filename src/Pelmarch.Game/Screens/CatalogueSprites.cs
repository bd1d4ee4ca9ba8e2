/*
 * Gives facility, gear and settler records their sprites by looking up the record's sprite name in
 * the atlas that its type names. The lookup is repeated on each read and may give null.
 */
namespace Pelmarch.Game.Screens;

/// <summary>The pictures that catalogue records name.</summary>
public static class CatalogueSprites
{
    extension(FacilityInfo info)
    {
        public Sprite? sprite => Sprites.Get(FacilityInfo.SpriteAtlas, info.spriteName);
    }

    extension(GearInfo info)
    {
        public Sprite? sprite => Sprites.Get(GearInfo.SpriteAtlas, info.spriteName);

        public Sprite? outlineSprite => Sprites.Get(GearInfo.SpriteAtlas, info.spriteTransparent);
    }

    extension(SettlerInfo info)
    {
        public Sprite? sprite => Sprites.Get(SettlerInfo.SpriteAtlas, info.spriteName);
    }
}
