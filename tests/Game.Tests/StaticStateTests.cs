using System.Reflection;
using System.Runtime.CompilerServices;
using Korvel_Brackle;
using Zenu.Scenes;

namespace Zenu.Game.Tests;

/// <summary>Many games run side by side in one process, so nothing static may hold the state of one.</summary>
public sealed class StaticStateTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void StaticFieldsAreWorldLocalsOrFixedTables()
    {
        var offenders =
            from type in typeof(DataManager).Assembly.GetTypes().Concat(typeof(ZenuGame).Assembly.GetTypes())
            where !IsGenerated(type)
            from field in type.GetFields(Statics)
            where !field.IsLiteral && (!field.IsInitOnly || HoldsState(field))
            select $"{type.FullName}.{field.Name}";

        Assert.Empty(offenders);
    }

    private static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<')
        || (type.DeclaringType is { } outer && IsGenerated(outer));

    /// <summary>A part of a world, an event, or a collection that starts empty and so can only be there to be filled.</summary>
    private static bool HoldsState(FieldInfo field) =>
        field.FieldType == typeof(Node) || field.FieldType == typeof(Signal) || field.FieldType.IsAssignableTo(typeof(Component))
        || (field.FieldType.GetMethod("Clear", Type.EmptyTypes) is not null && field.GetValue(null) is System.Collections.IEnumerable items
            && !items.Cast<object>().Any());
}
