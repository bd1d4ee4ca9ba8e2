namespace Pelmarch.Game.App.Content;

/// <summary>Gets the ground of a colony's site ready, and then loads the colony scene.</summary>
public sealed class AssetLoader
{
    private static readonly RunLocal<AssetLoader> Shared = new(() => new AssetLoader());

    private SceneLoad? sceneLoadAsync;

    public static AssetLoader Instance => Shared.Value;

    public bool SceneLoadIsDone { get; private set; }

    public float SceneLoadProgress => sceneLoadAsync?.Progress ?? 0;

    public void Initialize() => Log.Info("AssetLoader init");

    public async Task LoadNewPlanet(City city)
    {
        SceneLoadIsDone = false;
        sceneLoadAsync = SceneLoader.Load(SceneNames.Colony);
        await sceneLoadAsync.Completion;
        SceneLoadIsDone = true;
    }
}
