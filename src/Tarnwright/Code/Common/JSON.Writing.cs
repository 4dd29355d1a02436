/*
 * Turns nested values into JSON text, appending to a single StringBuilder. createJsonString starts
 * the work, write picks the form by run-time type, and writeMap and writeList call write again for
 * what they hold, so a collection must not contain itself. Texts and map keys go through
 * writeEscaped, which sanitizeString also uses alone. Fractions are cut to a fixed number of
 * decimals, so finer detail does not survive saving.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Tarnwright;

public sealed partial class JSON
{
    const int DECIMAL_PLACES = 3;
    /// <summary>
    /// Stays below the largest decimal, about 7.9e28, so that the casts in write cannot overflow.
    /// </summary>
    const double LARGEST_DECIMAL = 1e28;

    /// <summary>The JSON text of a value; with a name, as one member of a larger object, without braces.</summary>
    public static string createJsonString(object? value, string? name = null)
    {
        var output = new StringBuilder();
        if (!string.IsNullOrEmpty(name))
        {
            // The name "a" with the value 1 gives "a":1, and the caller adds the braces.
            writeText(output, name).Append(':');
        }
        write(output, value);
        return output.ToString();
    }

    /// <summary>Escapes a text for use between the quotes of a JSON text.</summary>
    [return: NotNullIfNotNull(nameof(input))]
    public static string? sanitizeString(string? input) =>
        input == null ? null : writeEscaped(new StringBuilder(), input).ToString();

    static void write(StringBuilder output, object? value)
    {
        switch (value)
        {
            case null:
                output.Append("null");
                break;
            case int number:
                // A fixed culture keeps the device's own number format out of the JSON.
                output.Append(usCulture, $"{number}");
                break;
            case long number:
                output.Append(usCulture, $"{number}");
                break;
            // Converting to decimal keeps 7 significant digits of a float and 15 of a double.
            case float number when Math.Abs(number) < LARGEST_DECIMAL:
                writeDecimal(output, (decimal)number);
                break;
            case double number when Math.Abs(number) < LARGEST_DECIMAL:
                writeDecimal(output, (decimal)number);
                break;
            // Reached by huge values and also by NaN, which fails each comparison above. JSON has
            // no form for NaN or infinity, so those become null.
            case float or double:
                double extreme = Convert.ToDouble(value, usCulture);
                output.Append(double.IsFinite(extreme) ? extreme.ToString("F3", usCulture) : "null");
                break;
            case bool flag:
                output.Append(flag ? "true" : "false");
                break;
            case string text:
                writeText(output, text);
                break;
            // Maps and lists are matched by their non-generic interfaces, so one case serves
            // arrays, lists and dictionaries of any element type.
            case IDictionary map:
                writeMap(output, map);
                break;
            case IList list:
                writeList(output, list);
                break;
            case JSON json:
                write(output, json.jsonDict);
                break;
            // Other types, such as an enum or a short, must be converted by the caller beforehand.
            default:
                Log.Error("JSON.buildJsonString() Error with value type: " + value.GetType().Name);
                break;
        }
    }

    /// <summary>
    /// Halves go away from zero, so 0.0625 gives 0.063, and whole values keep their zeros: 2 gives
    /// 2.000.
    /// </summary>
    static void writeDecimal(StringBuilder output, decimal number) =>
        output.Append(usCulture, $"{Math.Round(number, DECIMAL_PLACES, MidpointRounding.AwayFromZero):F3}");

    static void writeMap(StringBuilder output, IDictionary map)
    {
        output.Append('{');
        IDictionaryEnumerator entry = map.GetEnumerator();
        // The separator is empty on the first pass only, which avoids a leading or trailing comma.
        for (string separator = ""; entry.MoveNext(); separator = ",")
        {
            // JSON names must be text, so an int key 7 is written as "7".
            writeText(output.Append(separator), Convert.ToString(entry.Key, usCulture) ?? "").Append(':');
            write(output, entry.Value);
        }
        output.Append('}');
    }

    static void writeList(StringBuilder output, IList list)
    {
        output.Append('[');
        for (int i = 0; i < list.Count; i++)
        {
            write(i == 0 ? output : output.Append(','), list[i]);
        }
        output.Append(']');
    }

    static StringBuilder writeText(StringBuilder output, string text) =>
        writeEscaped(output.Append('"'), text).Append('"');

    static StringBuilder writeEscaped(StringBuilder output, string text)
    {
        foreach (char letter in text)
        {
            _ = letter switch
            {
                '\\' or '"' => output.Append('\\').Append(letter),
                '\n' => output.Append("\\n"),
                < ' ' => output.Append(usCulture, $"\\u{(int)letter:x4}"),
                _ => output.Append(letter),
            };
        }
        return output;
    }
}
