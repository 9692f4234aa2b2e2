namespace Mirelune.Game.Framework.Util;

public static class TypeExtensions
{
    /// <summary>Whether the type is the optional wrapper of a value type, such as int?.</summary>
    public static bool IsNullableType(this Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return Nullable.GetUnderlyingType(type) is not null;
    }
}
