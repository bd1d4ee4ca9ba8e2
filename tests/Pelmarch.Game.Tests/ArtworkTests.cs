/*
 * Checks the game's pictures against its catalogues: that the names used there exist, that
 * pictures within an atlas can be told apart, and that icons in texts match the pictures they
 * stand for. Pictures are compared by painting them with PixelsOf and looking at the pixels. The
 * game held in the field is made for each test and disposed of after it.
 */
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.UI;
using Pelmarch.Model;
using Pelmarch.Model.Facilities;
using Pelmarch.Model.Gear;
using Pelmarch.Model.Laws;
using Pelmarch.Model.Officers;
using Pelmarch.Model.Population;
using Pelmarch.Model.Store;
using Pelmarch.Model.Technology;
using Pelmarch.Model.Worlds;
using Pelmarch.Testing;
using QuorvelSDK.Utilities;
using SkiaSharp;

namespace Pelmarch.Game.Tests;

public sealed class ArtworkTests : IDisposable
{
    /// <summary>
    /// The side of the painted square, and also the number of solid pixels below which a picture
    /// counts as blank.
    /// </summary>
    private const int Size = 32;

    private readonly HeadlessGame game = HeadlessGame.ScreensOnly();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryNameInTheCataloguesHasAPicture()
    {
        // The store's names come from its configuration and not from an enumeration, so they are
        // listed from there.
        var store = PurchaseController.instance.StoreConfig;
        (string Atlas, string Name)[] names =
        [
            .. Real<FacilityType>().Select(type => (FacilityInfo.SpriteAtlas, type.Info.spriteName)),
            .. Real<GearType>().Select(type => (GearInfo.SpriteAtlas, type.Info.spriteName)),
            .. Real<GearType>().Select(type => (GearInfo.SpriteAtlas, type.Info.spriteTransparent)),
            .. Real<SettlerType>().Select(type => (SettlerInfo.SpriteAtlas, type.Info.spriteName)),
            .. Real<ResearchType>().Select(type => (type.Info.SpriteAtlas, type.Info.iconName)),
            .. Real<OfficerType>().Select(type => (OfficerInfo.SpriteAtlas, type.Info.icon)),
            .. Real<OfficerType>().Select(type => (OfficerInfo.SpriteAtlas, type.Info.iconFogged)),
            .. Real<LawCategory>().Select(category => (LawInfo.SpriteAtlas, LawInfo.CategorySprite(category))),
            .. Real<PolicyType>().Select(type => (type.Info.SpriteAtlas, type.Info.icon)),
            .. Real<World>().Select(world => (WorldInfo.SpriteAtlas, world.Info.icon)),
            .. Real<CitySite>().Select(site => (CitySiteInfo.CharacterAtlas, site.Info.tutorialCharacterSpriteName)),
            .. store.categories.Select(category => (StoreItem.SpriteAtlas, category.Icon)),
            .. store.items.Select(item => (StoreItem.SpriteAtlas, item.Icon)),
            .. store.items.Where(item => item.backgroundSprite != "").Select(item => (StoreItem.SpriteAtlas, item.backgroundSprite)),
        ];

        Assert.All(names, name => Assert.True(Sprites.Exists(name.Atlas, name.Name)));
    }

    [Fact]
    public void EveryPictureShowsSomethingThatNoOtherInItsAtlasDoes()
    {
        // Atlas_UI is left out, so its pictures may be blank or alike. Pictures are compared
        // within one atlas only.
        foreach (var atlas in Sprites.All.Where(entry => entry.Atlas != "Atlas_UI").GroupBy(entry => entry.Atlas))
        {
            // Made into a list because it is gone through twice below, and the pictures would
            // otherwise be painted again.
            var pictures = atlas.Select(entry => (entry.Name, Pixels: PixelsOf(entry.Atlas, entry.Name))).ToList();
            // The top byte of a pixel is its opacity, and over 127 counts as solid. With fewer
            // than 32 solid pixels out of 32 × 32 = 1024, a picture counts as blank.
            var blanks = pictures.Where(picture => picture.Pixels.Count(pixel => pixel >> 24 > 127) < Size);
            // Arrays group by identity and not by content, so the pixels are joined into a text
            // that is equal for equal pictures.
            var twins = pictures.GroupBy(picture => string.Join(' ', picture.Pixels)).Where(group => group.Count() > 1);

            // Names the pictures at fault, so that a failure shows which to look at.
            Assert.Empty(blanks.Concat(twins.SelectMany(group => group)).Select(picture => $"{atlas.Key}/{picture.Name}"));
        }
    }

    [Fact]
    public void AnIconInATextIsThePictureOfWhatItsKeyNames()
    {
        (string Key, string Atlas, string Name)[] icons =
        [
            ("kp", StoreItem.SpriteAtlas, "Currency_KP"),
            ("credits", StoreItem.SpriteAtlas, "Currency_Credits"),
            ("admin", StoreItem.SpriteAtlas, "Currency_AdminPoints"),
            ("randomepic", OfficerInfo.SpriteAtlas, "Random_Epic"),
            .. Real<GearType>().Select(type => ($"{type}", GearInfo.SpriteAtlas, type.Info.spriteName)),
            .. Real<OfficerType>().Select(type => ($"{type}", OfficerInfo.SpriteAtlas, type.Info.icon)),
        ];
        _ = GameContext.Current; // Teaches the markup the catalogues' keys.

        // The key leads to an id in the inline atlas, and the picture there must match the
        // catalogue's pixel for pixel. A key that led to the wrong icon would fail here.
        Assert.All(icons, icon =>
            Assert.Equal(PixelsOf(icon.Atlas, icon.Name), PixelsOf(Sprites.InlineAtlas, $"{IconMarkup.SpriteIDForString(icon.Key)}")));
    }

    /// <summary>
    /// Leaves out a member by its name "None", whatever its value; an enumeration without one is
    /// returned whole.
    /// </summary>
    private static IEnumerable<T> Real<T>() where T : struct, Enum => Enum.GetValues<T>().Where(value => value.ToString() != "None");

    /// <summary>
    /// Painting into the same square whatever a picture's own size is what makes the pixel arrays
    /// comparable.
    /// </summary>
    private static uint[] PixelsOf(string atlas, string name) =>
        Texture.Paint(Size, Size, canvas => Sprites.Get(atlas, name)!.DrawFitted(canvas, SKRect.Create(Size, Size), Color.White)).Pixels;
}
