using System.Reflection;

namespace Tarnwright.Headless;

/// <summary>
/// Remembers the game's static state as a new process has it, so that a boot within a process is as fresh as a real
/// one and the game needs no reset code of its own.
/// </summary>
internal sealed class PristineStatics
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly GameAssembly = typeof(Game).Assembly;

    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<Action> _restorers = [];

    public PristineStatics()
    {
        var fields = GameAssembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.Name.Contains('<'))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static));
        foreach (var field in fields.Where(field => !field.IsLiteral))
            RememberField(field, owner: null);
    }

    public void Restore() => _restorers.ForEach(restore => restore());

    private static bool HoldsGameState(Type type) =>
        type.Assembly == GameAssembly
        || type == typeof(RoutineGroup)
        || type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true;

    private void RememberField(FieldInfo field, object? owner)
    {
        var value = field.GetValue(owner);
        if (!field.IsInitOnly && owner is not ValueType)
            _restorers.Add(() => field.SetValue(owner, value));
        RememberContents(value);
    }

    private void RememberContents(object? value)
    {
        if (value is null or Enum or Delegate || !_seen.Add(value))
            return;
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            _restorers.Add(() => Array.Copy(copy, array, copy.Length));
            foreach (var element in array)
                RememberContents(element);
            return;
        }
        for (var type = value.GetType(); type is not null && HoldsGameState(type); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                RememberField(field, value);
        }
    }
}
