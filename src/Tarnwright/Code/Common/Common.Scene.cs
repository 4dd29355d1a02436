namespace Tarnwright;

public static partial class Common
{
    /// <summary>A screen point in the units of an interface rectangle, on whole units so that it stays crisp.</summary>
    public static Vector2 uiPositionOfScreen(Vector2 screenPoint, Node rectangle, int offsetX = 0, int offsetY = 0) =>
        Vector2.Round(rectangle.ToLocal(screenPoint) + new Vector2(offsetX, offsetY));

    public static Vector2 uiPositionOfWorld(
        Camera worldCamera, Node rectangle, Vector2 worldPosition, int offsetX = 0, int offsetY = 0) =>
        uiPositionOfScreen(worldCamera.WorldToScreen(worldPosition), rectangle, offsetX, offsetY);

    /// <summary>Makes a template under the parent; one that lacks the component is thrown away.</summary>
    public static T? instantiateWithComponent<T>(Func<Node> template, Node parent) where T : Component
    {
        Node node = parent.Add(template());
        T? component = node.Find<T>();
        if (component == null)
        {
            Log.Warning(
                $"Component {typeof(T).Name} not found on prefab {node.Name}. Created object has been destroyed.");
            node.Destroy();
        }
        return component;
    }

    /// <summary>Makes one more row of a list or cell of a grid.</summary>
    public static T createItemForLayout<T>(Func<Node> template, Node layout, List<T>? itemsList = null)
        where T : Component
    {
        T item = layout.Add(template()).Get<T>();
        itemsList?.Add(item);
        return item;
    }

    /// <summary>The value under a key, unless it is absent or of another type.</summary>
    public static T? getValueWithDefault<T>(IReadOnlyDictionary<string, object?> dict, string key, T? defaultValue)
    {
        if (!dict.TryGetValue(key, out object? value))
        {
            return defaultValue;
        }
        return value is T typed ? typed : value == null && !typeof(T).IsValueType ? default : defaultValue;
    }
}
