using System.Reflection;

namespace Mordra.Content.Wiring;

/// <summary>
/// Sets public fields of a component by their names, for wiring several components that share field names
/// from one list. A name the component lacks, or a value of the wrong type, is a fault in the wiring and
/// throws, so the content tests find it; an empty value leaves the field as it was.
/// </summary>
public static class FieldsByName
{
    public static void Fill(object target, IEnumerable<(string Name, object? Value)> values)
    {
        var type = target.GetType();
        foreach (var (name, value) in values)
        {
            if (value == null) continue;
            var field = type.GetField(name, BindingFlags.Public | BindingFlags.Instance)
                ?? throw new InvalidOperationException($"{type.Name} has no field \"{name}\"");
            if (!field.FieldType.IsInstanceOfType(value))
                throw new InvalidOperationException($"{type.Name}.{name} is a {field.FieldType.Name}, not a {value.GetType().Name}");
            field.SetValue(target, value);
        }
    }
}
