/*
 * Draws engine scenes through a joined Player and saves named shots of them. Showcase and Effects
 * build the same Mars diorama, which must exist before the towers can be found or the terrain cut,
 * while Globe sets up its own sky and camera. Showcase is also a test: it taps a tower through the
 * picture, lets PaintOnClick recolour it, and throws if the click count or the drawn pixel
 * disagrees. Effects changes the shared RenderSettings between shots, so its later pictures depend
 * on the order of the statements.
 */
using System.Numerics;
using Pelmarch.Art.Skies;
using Pelmarch.Engine.Cameras;
using Pelmarch.Engine.Graphics;
using Pelmarch.Engine.Graphics.Effects;
using Pelmarch.Engine.Graphics.Skies;
using Pelmarch.Engine.Graphics.Terrains;
using Pelmarch.Engine.Input;
using Pelmarch.Engine.Physics;
using Pelmarch.Engine.Scenes;
using Pelmarch.Engine.UI;

namespace Pelmarch.Tour.Areas;

/// <summary>What the engine can draw, without the game.</summary>
public sealed class EngineTour : TourArea
{
    private static readonly Color Accent = Color.Hex(0x67D1FE);
    /// <summary>
    /// Backs the button, the dropdown with its list and rows, the toggle and the input field, so a
    /// change here shows in all of them.
    /// </summary>
    private static readonly BoxSprite Well = new() { Fill = Color.Hex(0x24425F), Radius = 4 };

    /// <summary>Also proves that the picture and the ray cast agree on where things are.</summary>
    public void Showcase()
    {
        var player = Join(new Player());
        var scene = MarsDiorama();
        var canvas = new Canvas();
        canvas.Append(ControlPanel());
        var tower = Stage.Find("East Tower")!;
        var clicks = tower.Add<PaintOnClick>();
        canvas.Append(new Label("East Tower") { AnchorMax = Vector2.Zero, SizeDelta = new Vector2(120, 20), Alignment = Anchor.Center, HasShadow = true })
            .Add(new WorldAnchor(tower) { Offset = new Vector3(0, 40, 0) });

        // Aims 14 above the tower's base, so the point falls on its body. The same pixel serves
        // the tap and the colour check, which ties the ray cast to the picture.
        var pixel = scene.Camera.WorldToScreen(tower.Position + new Vector3(0, 14, 0)).AsVector2();
        player.TapAt(pixel).Shot("engine-showcase");
        // Screen positions count Y from the bottom but the captured rows run from the top, hence
        // the flip: at a height of 600, a Y of 0 reads row 599. The capture must follow the tap,
        // or the tower still has its old colour.
        var drawn = ScreenCapture.Take().Pixels[(Screen.Height - 1 - (int)pixel.Y) * Screen.Width + (int)pixel.X];
        // Bits 16 to 23 are taken as blue and the low byte as red. Blue must lead by at least 30,
        // so a red of 60 needs a blue of 90. The sum is an int, so a high red cannot wrap round.
        if (clicks.Count != 1 || pixel.X < Screen.Width / 2f || (byte)(drawn >> 16) < (byte)drawn + 30)
        {
            throw new InvalidOperationException("The tower at +X is not clicked, turned blue and drawn on the right.");
        }
    }

    public void Effects()
    {
        var player = Join(new Player());
        var scene = MarsDiorama();
        var ghost = new SceneObject("Ghost") { Position = new Vector3(-40, 0, -40) };
        // The ghost borrows the West Tower's mesh, so only the material differs from the solid
        // tower.
        ghost.Add(new MeshView(Stage.Find("West Tower")!.Require<MeshView>().Mesh, Material.Hologram(Color.Cyan.WithAlpha(0.55f))));
        ghost.Add(new Decal { Texture = Decal.Ring(0.05f, fill: 0.12f), Size = new Vector2(44), Color = Accent });
        ghost.Add(new Line { Points = [new(-40, 2, -40), new(-45, 2, 20), new(0, 2, 50)], DashLength = 6, Color = Accent });
        // The pair is a centre and a radius; the diorama has to have made the active terrain by
        // now.
        Terrain.Active!.Hole = (new Vector3(15, 0, -55), 8);
        new SceneObject("Fire") { Position = new Vector3(50, 0, -40) }.Add(new ParticleEmitter(new ParticleStyle
        {
            Rate = 90,
            Speed = (14, 20),
            Size = (5, 8),
            Growth = 0.3f,
            IsAdditive = true,
            Colors = [Color.Hex(0xFFE0A0), Color.Hex(0xFF7020).WithAlpha(0.6f), Color.Clear],
        }));
        // Waiting gives the emitter time to fill the air. The two later shots reuse the same scene
        // without another wait, once at tier 0 with no shadows or bloom, once at tier 2 by night.
        player.Wait(2).Shot("engine-effects");
        (RenderSettings.Current.Tier, RenderSettings.Current.ShadowDistance, scene.Bloom.Enabled) = (0, 0, false);
        player.Shot("engine-effects-low");
        (RenderSettings.Current.Tier, RenderSettings.Current.ShadowDistance, scene.Bloom.Enabled) = (2, 600, true);
        (scene.Sky.Hour, scene.Bloom.Intensity) = (22, 3);
        player.Shot("engine-effects-ultra-night");
    }

    public void Globe()
    {
        var player = Join(new Player());
        new SceneObject("Sky").Add(new Sky(WorldSkies.Space) { FixedSun = new Vector3(-1, 0.4f, -0.6f) });
        // Stands 14 from the globe's centre at the origin, outside the halo sphere of 11 that
        // wraps the globe of 10.
        new SceneObject("Camera") { Position = new Vector3(0, 0, -14) }.Add<Camera>();
        var globe = new SceneObject("Globe");
        var air = Color.Hex(0x78B4FF);
        globe.Add(new MeshView(Primitives.Sphere(10, Color.White, 96), new Material { Shading = Shading.Globe, Texture = WorldSkies.Moon.Planet, Rim = air }));
        globe.Add(new MeshView(Primitives.Sphere(11, Color.White, 96), Material.Halo(air)));
        player.Shot("engine-globe");
    }

    private static Diorama MarsDiorama() => new(WorldSkies.Mars, Color.Hex(0xB46A42), fogDensity: 0.002f);

    private static Image ControlPanel()
    {
        // Both anchors and the pivot sit at (0, 1), the top left corner, so the offset (16, -16)
        // moves the panel inwards. The height of 0 is a placeholder, as FitsHeight takes it from
        // the column.
        var panel = new Image(new BoxSprite { Fill = Color.Rgb(19, 36, 57, 235), Radius = 6 })
        {
            AnchorMin = Vector2.UnitY,
            AnchorMax = Vector2.UnitY,
            Pivot = Vector2.UnitY,
            AnchoredPosition = new Vector2(16, -16),
            SizeDelta = new Vector2(230, 0),
            FitsHeight = true,
            Layout = new ColumnLayout { Padding = 12, Spacing = 8 },
        };
        var slider = new Slider { Value = 0.6f, PreferredHeight = 20 };
        slider.Fill.Color = Accent;
        var dropdown = Captioned(new Dropdown(Well) { ListSprite = Well, MakeRow = (text, _) => Captioned(new Button(Well), text) }, "");
        dropdown.Options = ["Drop-down", "Another"];
        var list = new Element { Layout = new ColumnLayout() };
        // Nine rows would have to be under 7 high to fit the scroll view's 60, so there is
        // something to scroll.
        list.SetChildren(Enumerable.Range(1, 9).Select(row => new Label($"Scrolling row {row}")));
        panel.SetChildren(
            new Image(Glyph.RocketLaunch) { Color = Accent, PreferredHeight = 32 },
            new Label("<b>Rich</b> text, <i>slanted</i>, <u>underlined</u>, <color=#67D1FE>coloured</color> and <size=20>large</size>."),
            Captioned(new Button(Well), "Button"),
            Captioned(new Toggle(Well) { OnSprite = new BoxSprite { Fill = Color.Hex(0x2C7BA8), Radius = 4 }, IsOn = true }, "Toggle"),
            slider,
            dropdown,
            new InputField(Well) { Text = "Text input", PreferredHeight = 28 },
            new ScrollView(list) { PreferredHeight = 60 });
        return panel;
    }

    /// <summary>
    /// Changes the control it is given and returns it under its own type, so a Dropdown can still
    /// be given its options afterwards.
    /// </summary>
    private static T Captioned<T>(T button, string caption) where T : Button
    {
        button.PreferredHeight = 28;
        button.Append(new Label(caption) { Alignment = Anchor.Center });
        return button;
    }

    /// <summary>
    /// Must sit on an object that has a MeshView. Showcase reads Count to make sure that one tap
    /// gives exactly one click.
    /// </summary>
    private sealed class PaintOnClick : Component, IMouseTarget
    {
        public int Count { get; private set; }

        public void OnMouse(MouseEvent happening)
        {
            // A tap may raise several mouse events; counting just this one keeps the total at one
            // per click.
            if (happening == MouseEvent.UpAsButton)
            {
                Count++;
                var view = Owner.Require<MeshView>();
                (view.Tint, view.Emission) = (new Color(0.1f, 0.4f, 1.2f), Color.Black);
            }
        }
    }
}
