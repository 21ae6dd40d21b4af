using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public class RenderDataTests
{
    [Fact]
    public void Switching_a_shared_lamp_material_once_relights_every_object_drawn_with_it()
    {
        var dark = Texture.Solid("Tx_KapaliDugme", Color.Black);
        var lit = Texture.Solid("Tx_BatDischarge", Color.Yellow);
        var lamp = new Material("Mt_BatDischarge", mainTexture: dark) { Unlit = true };
        var other = new Material("Mt_Maint", mainTexture: dark);
        var host = GameHost.Headless(new SceneCatalog());
        var scene = host.BootFixture(s =>
        {
            var overhead = s.CreateObject("Overhead").AddComponent<MeshRenderer>();
            overhead.SharedMaterial = lamp;
            var pedestal = s.CreateObject("Pedestal").AddComponent<MeshRenderer>();
            pedestal.SharedMaterial = lamp;
            pedestal.Tint = Color.Red;
            s.CreateObject("Maint").AddComponent<MeshRenderer>().SharedMaterial = other;
            s.Instantiate(overhead.Owner);
        });
        int version = lamp.Version;

        lamp.MainTexture = lit;
        lamp.MainTexture = lit;
        host.StepFixed();

        var renderers = scene.Tracked<MeshRenderer>();
        Assert.Equal(4, renderers.Count);
        Assert.Equal(new[] { lit, lit, dark, lit }, renderers.Select(r => r.MainTexture));
        Assert.Equal(version + 1, lamp.Version);
        Assert.Equal(Color.Red, renderers[1].DrawColor);
    }

    [Fact]
    public void A_hidden_or_removed_renderer_stops_drawing()
    {
        var material = new Material("Mt_Zemin");
        MeshRenderer ground = null!, terrain = null!;
        var host = GameHost.Headless(new SceneCatalog());
        var scene = host.BootFixture(s =>
        {
            ground = s.CreateObject("Zemin").AddComponent<MeshRenderer>();
            terrain = s.CreateObject("DevArazi").AddComponent<MeshRenderer>();
            ground.SharedMaterial = terrain.SharedMaterial = material;
        });

        ground.Owner.SetActive(false);
        scene.Destroy(terrain.Owner);
        host.StepFixed();

        Assert.False(ground.IsVisible);
        Assert.Equal(new[] { ground }, scene.Tracked<MeshRenderer>());
    }

    [Fact]
    public void Lowest_quality_applies_at_once_and_reports_its_expensive_changes_once()
    {
        var host = GameHost.Headless(new SceneCatalog());
        Assert.Equal(QualitySettings.MaxLevel, host.Quality.Level);

        host.Quality.SetLevel(0, applyExpensiveChanges: true);

        Assert.Equal(0, host.Quality.Level);
        Assert.False(host.Quality.Current.Shadows);
        Assert.True(host.Quality.TakeExpensiveChanges());
        Assert.False(host.Quality.TakeExpensiveChanges());
        host.Quality.SetLevel(99, applyExpensiveChanges: false);
        Assert.Equal(QualitySettings.MaxLevel, host.Quality.Level);
        Assert.False(host.Quality.TakeExpensiveChanges());
    }

    [Fact]
    public void Text_mesh_bumps_its_version_only_on_a_real_change()
    {
        var text = new TextMesh { Text = "118.30" };
        int version = text.Version;

        text.Text = "118.30";
        Assert.Equal(version, text.Version);
        text.Text = null!;
        Assert.Equal("", text.Text);
        Assert.Equal(version + 1, text.Version);
    }

    [Theory]
    [InlineData(FogMode.Linear, 150f, 0.5f)]
    [InlineData(FogMode.Linear, 400f, 1f)]
    [InlineData(FogMode.Exponential, 100f, 0.6321f)]
    [InlineData(FogMode.ExponentialSquared, 50f, 0.2212f)]
    public void Fog_thickens_with_distance_by_its_mode(FogMode mode, float distance, float expected)
    {
        var fog = new Fog { Enabled = true, Mode = mode, Density = 0.01f, Start = 0f, End = 300f };

        Assert.Equal(expected, fog.Amount(distance), 3);
        fog.Enabled = false;
        Assert.Equal(0f, fog.Amount(distance));
    }

    [Fact]
    public void The_environment_belongs_to_its_scene_and_a_new_scene_starts_from_the_defaults()
    {
        var host = GameHost.Headless(new SceneCatalog());
        var first = host.BootFixture(s =>
        {
            var sun = s.CreateObject("Gunes").AddComponent<Light>();
            sun.Kind = LightKind.Directional;
            s.Environment.Sun = sun;
            s.Environment.SkyExposure = 0.001f;
        });
        Assert.Equal(first.Environment.Sun!.Transform.Forward, first.Environment.SunDirection);

        var second = host.BootFixture(_ => { });

        Assert.Null(second.Environment.Sun);
        Assert.Equal(1f, second.Environment.SkyExposure);
        Assert.Equal(second.Environment.SkyColor, second.Environment.DrawnSky);
    }
}
