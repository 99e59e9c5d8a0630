using Quillfable.Engine.Templates;

namespace Quillfable.Game.Flow;

/// <summary>
/// Creates the process-wide objects (sound player, platform facade ...) the first time the start
/// scene loads and keeps them across scene switches. Each copy carries its template's name, which is
/// how a later visit finds it and creates nothing twice. Removes itself once done.
/// </summary>
public sealed class InitGlobalObject : Behaviour
{
    public Template[] objectPrefabs = [];

    protected override void Awake()
    {
        foreach (var prefab in objectPrefabs)
        {
            if (prefab is null || GameObject.Find(prefab.Name) is not null) continue;
            var copy = Runtime.Current.Content.Instantiate(prefab, Vector3.Zero, Quaternion.Identity);
            copy.Name = prefab.Name;
            DontDestroyOnLoad(copy);
        }
        Destroy(GameObject);
    }
}
