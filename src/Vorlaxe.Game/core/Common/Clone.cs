/*
 * Copies design rows by walking them with reflection. DeepCopy checks the declared type once, then
 * Copy chooses by runtime type and recurs through CopyItems and CopyFields for each element or
 * field.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vorlaxe.Game;

/// <summary>Private copies of shared design rows, for readers that want to change them.</summary>
public static class Clone
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    /// <summary>A copy that shares nothing with its source: a record marked <c>[Serializable]</c>, or a list or array of them.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static T? DeepCopy<T>(T? source)
    {
        // Tests only the declared type, so an unmarked type throws even when the source is null.
        if (!IsCopyable(typeof(T)))
            throw new ArgumentException(" 数据应该可序列化~~~~~~~~~~~~~~~~~~~", nameof(source));
        return (T?)Copy(source);
    }

    static bool IsCopyable(Type type) =>
        type.IsArray ? IsCopyable(type.GetElementType()!)
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? IsCopyable(type.GenericTypeArguments[0])
        : type.IsValueType || type.IsDefined(typeof(SerializableAttribute), inherit: false);

    /// <summary>
    /// Strings are immutable, so they are returned as they are. Arrays also implement IList, but
    /// have no constructor that takes a list, so their case must come first.
    /// </summary>
    static object? Copy(object? source) => source switch
    {
        null or string or ValueType => source,
        Array array => CopyItems(array, (IList)array.Clone()),
        IList list => CopyItems(list, (IList)Activator.CreateInstance(list.GetType(), [list])!),
        _ => CopyFields(source),
    };

    static IList CopyItems(IList source, IList copy)
    {
        // The copy arrives as a shallow one of equal length, so each slot can be overwritten by
        // index.
        for (var i = 0; i < source.Count; i++)
            copy[i] = Copy(source[i]);
        return copy;
    }

    static object CopyFields(object source)
    {
        const BindingFlags EveryField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // No constructor runs, so a row needs no parameterless one.
        var copy = RuntimeHelpers.GetUninitializedObject(source.GetType());
        foreach (var field in FieldsByType.GetOrAdd(source.GetType(), static type => type.GetFields(EveryField)))
            field.SetValue(copy, Copy(field.GetValue(source)));
        return copy;
    }
}
