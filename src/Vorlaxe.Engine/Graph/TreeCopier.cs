/*
 * Duplicates a scene object tree in two passes. CopyObjects rebuilds the hierarchy with blank
 * components and records in copies which new object stands for which old one. CopyFields then
 * fills each component, passing field values through Repoint, which gives the recorded copy, makes
 * a new one or keeps the value. Both collections gather state during a run, and SceneObject.Copy
 * makes a new copier each time.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vorlaxe.Engine;

/// <summary>Marks a field whose state belongs to one component alone: a copy starts with the field's initial value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Marks a plain class whose instances are part of the component that holds them, and are copied with it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedWithOwnerAttribute : Attribute;

/// <summary>Copies a tree of objects field by field. References into the tree are re-pointed to the copy; the rest are shared.</summary>
/// <remarks>Collections are copied. Event subscribers, running routines and tweens are not.</remarks>
sealed class TreeCopier
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> CopiedFields = [];

    /// <summary>
    /// Keyed by identity, so two equal but separate objects get separate copies, while one object
    /// referenced twice is copied once.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Copy)> components = [];

    public SceneObject Copy(SceneObject source)
    {
        var root = CopyObjects(source, null);
        // Fields wait until the whole tree is recorded: a first component that refers to the last
        // child would otherwise keep pointing at the source's child.
        foreach (var (from, to) in components)
            CopyFields(from, to);
        return root;
    }

    SceneObject CopyObjects(SceneObject source, Transform? parent)
    {
        var copy = new SceneObject(source.Name, parent) { Tag = source.Tag, Layer = source.Layer, Active = source.Active };
        copy.Transform.TakeLocalsFrom(source.Transform);
        copies[source] = copy;
        copies[source.Transform] = copy.Transform;

        foreach (var component in source.Components)
        {
            var twin = copy.Add((Component)Blank(component));
            twin.Enabled = component.Enabled;
            components.Add((component, twin));
        }

        foreach (var child in source.Transform.Children)
            CopyObjects(child.Object, copy.Transform);
        return copy;
    }

    object Blank(object source)
    {
        var type = source.GetType();
        // Running the constructor gives uncopied fields their initial values; a type without a
        // parameterless one starts zeroed. Recording the blank before it is filled lets reference
        // cycles end.
        return copies[source] = type.GetConstructor(Declared, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
    }

    object CopyFields(object source, object copy)
    {
        foreach (var field in CopiedFields.GetOrAdd(source.GetType(), FindCopiedFields))
            field.SetValue(copy, Repoint(field.GetValue(source)));
        return copy;
    }

    /// <summary>
    /// The order of cases matters: the lookup precedes the copying cases, so a value met again
    /// yields its first copy. A delegate with several targets, or one outside the recorded objects,
    /// falls through and is shared.
    /// </summary>
    object? Repoint(object? value) => value switch
    {
        null or Routine or Tween => null,
        string or Enum => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Delegate { HasSingleTarget: true, Target: { } target } call when copies.TryGetValue(target, out var copy) =>
            Delegate.CreateDelegate(call.GetType(), copy, call.Method),
        Array { Rank: 1 } array => CopyArray(array),
        ValueType => value.GetType().IsPrimitive ? value : CopyFields(value, RuntimeHelpers.GetUninitializedObject(value.GetType())),
        IList list when Is(list, typeof(List<>)) => CopyList(list),
        IDictionary table when Is(table, typeof(Dictionary<,>)) => CopyTable(table),
        _ when value.GetType().IsDefined(typeof(CopiedWithOwnerAttribute)) => CopyFields(value, Blank(value)),
        _ => value,
    };

    Array CopyArray(Array source)
    {
        var copy = (Array)(copies[source] = source.Clone());
        // The clone is shallow, which is enough for primitive elements; others are replaced one by
        // one.
        for (var i = 0; i < copy.Length && !source.GetType().GetElementType()!.IsPrimitive; i++)
            copy.SetValue(Repoint(source.GetValue(i)), i);
        return copy;
    }

    IList CopyList(IList source)
    {
        var copy = (IList)Blank(source);
        foreach (var item in source)
            copy.Add(Repoint(item));
        return copy;
    }

    IDictionary CopyTable(IDictionary source)
    {
        var copy = (IDictionary)Blank(source);
        // Keys are re-pointed too, so a table keyed by a child of the source is keyed by that
        // child's copy.
        foreach (DictionaryEntry entry in source)
            copy[Repoint(entry.Key)!] = Repoint(entry.Value);
        return copy;
    }

    static bool Is(object value, Type generic) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;

    static FieldInfo[] FindCopiedFields(Type type)
    {
        // Walks up the base types because a derived type's reflection omits inherited private
        // fields. It stops at Component, whose own state CopyObjects sets through Add and Enabled.
        if (type == typeof(Component) || type.BaseType is null)
            return [];

        // A field-like event's backing field bears the event's name, which is how subscribers are
        // left out.
        var own = type.GetFields(Declared)
            .Where(field => !field.IsDefined(typeof(NotCopiedAttribute)) && type.GetEvent(field.Name, Declared) is null);
        return [.. FindCopiedFields(type.BaseType), .. own];
    }
}
