/*
 * Checks how managers reached through a static Instance come into being, outlive or end with their
 * scene, and answer once destroyed. Each test starts a host or a whole playthrough, touches
 * Instance to get the manager, then destroys it, doubles it or loads another scene. Reading
 * Instance can itself create a manager, so the order of reads and asserts matters. The private
 * classes at the end supply one manager that needs a template and one that does not.
 */
using Dashline.Game.Foundation;
using Dashline.Game.Gameplay;
using Dashline.Game.UI;

namespace Dashline.Tests.Game.Foundation;

public sealed class SingletonTests
{
    [Fact]
    public void A_persistent_manager_comes_from_its_template_outlives_scenes_and_is_never_made_twice()
    {
        var assets = new AssetCatalog();
        assets.AddScene("Next", () => { });
        using var host = new HeadlessHost(assets);
        // With no template in the catalogue the answer is null, but that early miss is not
        // remembered: the template added next is still found.
        Assert.Null(Persistent.Instance);

        assets.Add("Managers/Persistent", () => new Template("Any", root => root.Add<Concrete>()));
        var manager = Assert.IsType<Concrete>(Persistent.Instance);
        Stage.Load("Next", SceneLoadMode.Alone);
        host.Step();

        // Waking reads Instance while the manager is still being made, so it must be registered by
        // then; otherwise this would be null or a second copy.
        Assert.Same(manager, manager.SeenWhileWaking);
        Assert.Same(manager, Persistent.Instance);
        Assert.Equal("(singleton) Persistent", manager.Object.Name);

        manager.Object.DestroyNow();
        // The template is still in the catalogue, so null means that a destroyed manager is not
        // made again.
        Assert.Null(Persistent.Instance);
    }

    [Fact]
    public void A_scene_manager_destroys_its_double_and_is_made_anew_after_its_scene()
    {
        var assets = new AssetCatalog();
        assets.AddScene("Next", () => { });
        using var host = new HeadlessHost(assets);
        var first = EventDispatcher.Instance;
        var second = new SceneObject("Double").Add<EventDispatcher>();
        host.Step();
        Assert.True(second.IsDestroyed);
        Assert.Same(first, EventDispatcher.Instance);

        Stage.Load("Next", SceneLoadMode.Alone);
        host.Step();

        // IsNull has to be asked first, because reading Instance on the next line makes the new
        // manager, in the scene then loaded.
        Assert.True(EventDispatcher.IsNull);
        Assert.Equal("Next", EventDispatcher.Instance.Object.Scene.Name);
    }

    [Fact]
    public void The_level_and_home_managers_let_a_double_be_and_go_on_with_the_first()
    {
        using var game = Playthrough.AtLevel(2);
        var (level, home) = (LevelManager.Instance, UIHomeController.Instance);
        var doubles = new SceneObject("Doubles");
        doubles.Add(
            new LevelManager
            {
                timeScale = level.timeScale,
                cameraController = level.cameraController,
                firework = level.firework,
                fxCoin = level.fxCoin,
            }
        );
        doubles.Add(
            new UIHomeController
            {
                uiFrame = home.uiFrame,
                changeSkinPreview = home.changeSkinPreview,
                characterPreview = home.characterPreview,
                changeTrailPreview = home.changeTrailPreview,
                characterTrailPreview = home.characterTrailPreview,
                blackScreen = home.blackScreen,
            }
        );
        game.Step();

        Assert.False(doubles.IsDestroyed);
        Assert.Equal((level, home), (LevelManager.Instance, UIHomeController.Instance));
    }

    [Fact]
    public void A_manager_without_a_template_warns_once_it_has_been_shut_down()
    {
        using var host = new HeadlessHost();
        Assert.Equal($"{typeof(Plain).FullName} (Singleton)", Plain.Instance!.Object.Name);

        Plain.Instance.Object.DestroyNow();

        // A destroyed manager is not replaced: the getter returns null and logs a single warning.
        Assert.Null(Plain.Instance);
        Assert.StartsWith("[Singleton] Instance '", Assert.Single(host.Log).Message);
    }

    private abstract class Persistent : SingletonMonoDontDestroy<Persistent>;

    private sealed class Concrete : Persistent
    {
        public Persistent? SeenWhileWaking { get; private set; }

        protected override void OnWake() => SeenWhileWaking = Instance;
    }

    private sealed class Plain : Singleton<Plain>;
}
