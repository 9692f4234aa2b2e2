using System.Globalization;

namespace Mirelune.Game.Framework.Util;

/// <summary>
/// Reading and writing a record's values by the names that data uses (the event scripts and the
/// debug parameter monitor name status values as text). Each record type lists the members that
/// may be reached this way; a name not listed is simply not there, so data can never reach further.
/// </summary>
public sealed class NamedMemberTable<T>
    where T : class
{
    private readonly Dictionary<string, NamedMember> _members = new(StringComparer.Ordinal);

    /// <summary>Lists a member under <paramref name="name"/>; without a setter it can only be read.</summary>
    public NamedMemberTable<T> Add<TValue>(string name, Func<T, TValue> get, Action<T, TValue>? set = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(get);
        if (!_members.TryAdd(name, new NamedMember(
                typeof(TValue),
                instance => get(instance),
                set is null ? null : (instance, value) => set(instance, (TValue)value!))))
        {
            throw new ArgumentException($"'{name}' is listed twice for {typeof(T).Name}; give each member one name.", nameof(name));
        }

        return this;
    }

    public IEnumerable<string> Names => _members.Keys;

    /// <summary>Whether the name is listed; false for a missing object or name.</summary>
    public bool HasValue(T? instance, string? propertyName) =>
        instance is not null && !string.IsNullOrEmpty(propertyName) && _members.ContainsKey(propertyName);

    /// <summary>The member's value; null for a missing object, an unlisted name or a read that fails.</summary>
    public object? GetValue(T? instance, string? propertyName)
    {
        if (!HasValue(instance, propertyName))
        {
            return null;
        }

        return _members[propertyName!].Get(instance!);
    }

    /// <summary>
    /// Writes <paramref name="newValue"/>, converted to the member's type in the invariant culture
    /// (so the text "5" sets an int to 5). Returns false, changing nothing, for a missing object, an
    /// unlisted or read-only name, or a value that does not convert.
    /// </summary>
    public bool SetValue(T? instance, string? propertyName, object? newValue)
    {
        if (!HasValue(instance, propertyName) || _members[propertyName!] is not { Set: { } set } member)
        {
            return false;
        }

        if (!TryConvert(newValue, member.Type, out var converted))
        {
            return false;
        }

        set(instance!, converted);
        return true;
    }

    private static bool TryConvert(object? value, Type type, out object? converted)
    {
        converted = null;
        var target = Nullable.GetUnderlyingType(type) ?? type;
        if (value is null)
        {
            return !type.IsValueType || type.IsNullableType();
        }

        if (target.IsInstanceOfType(value))
        {
            converted = value;
            return true;
        }

        try
        {
            converted = target.IsEnum && value is string name
                ? Enum.Parse(target, name, ignoreCase: false)
                : Convert.ChangeType(value, target, CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException or ArgumentException)
        {
            return false;
        }
    }

    private sealed record NamedMember(Type Type, Func<T, object?> Get, Action<T, object?>? Set);
}
