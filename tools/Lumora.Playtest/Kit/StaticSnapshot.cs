/*
 * Walks from the static fields into the objects they hold, recording an action for each writable
 * field and each array, which Restore replays. It keeps whatever state it finds, so it must be
 * built before a game changes anything; HeadlessGame then restores it at the start of each launch.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumora.Playtest;

/// <summary>
/// Remembers every static of an assembly, and all that they reach, and writes it back in place. That is what makes a
/// relaunch within one process start as clean as a new process.
/// </summary>
internal sealed class StaticSnapshot
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<Action> restores = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public StaticSnapshot(Assembly assembly)
    {
        var types = assembly.GetTypes().Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<')).ToList();
        // Initialisers all run before any field is read, since one may change another type's
        // statics.
        types.ForEach(type => RuntimeHelpers.RunClassConstructor(type.TypeHandle));
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
        {
            if (!field.IsLiteral)
                Remember(field, null);
        }
    }

    public void Restore() => restores.ForEach(restore => restore());

    private static bool HoldsGameState(Type type) =>
        type.Assembly.GetName().Name!.StartsWith("Lumora") || type.Namespace == "System.Collections.Generic";

    private void Remember(FieldInfo field, object? owner)
    {
        var value = field.GetValue(owner);
        // A read-only field keeps its object, but the contents can change, so the walk still goes
        // inside.
        if (!field.IsInitOnly)
            restores.Add(() => field.SetValue(owner, value));
        RememberInside(value);
    }

    private void RememberInside(object? value)
    {
        // Comparing by reference ends cycles and records a shared object once.
        if (value is null or Enum or Delegate || !seen.Add(value))
            return;
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            restores.Add(() => Array.Copy(copy, array, copy.Length));
            foreach (var element in copy)
                RememberInside(element);
            return;
        }
        // DeclaredOnly leaves out inherited fields, hence the climb. A list that grew from 2
        // entries to 5 gets back its old array and its count of 2.
        for (var type = value.GetType(); type is not null && HoldsGameState(type); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                Remember(field, value);
        }
    }
}
