using System.Globalization;
using System.Reflection;

namespace Mirelune.Game.Debug;

/// <summary>
/// Reads a record's member by the name the monitor lists it under: a property of that name, else a
/// field, in any case. Only numbers are shown; text, flags and members that are not there give none.
/// </summary>
internal static class MemberReader
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    public static string? Read(object? record, string name)
    {
        if (record is null)
        {
            return null;
        }

        var type = record.GetType();
        object? value;
        try
        {
            value = type.GetProperty(name, Public) is { CanRead: true } property ? property.GetValue(record)
                : type.GetField(name, Public)?.GetValue(record);
        }
        catch (TargetInvocationException)
        {
            return null;
        }

        return value switch
        {
            float f => f.ToString("0.##", CultureInfo.InvariantCulture),
            double d => d.ToString("0.##", CultureInfo.InvariantCulture),
            int or long or short or byte => Convert.ToString(value, CultureInfo.InvariantCulture),
            _ => null,
        };
    }
}
