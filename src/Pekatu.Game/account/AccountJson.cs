using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pekatu.Game.Account;

/// <summary>The account's JSON. Members are written in the order they are declared; only those with a default may be absent.</summary>
[JsonSourceGenerationOptions(
    RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(OVUserLoginAPIResponseData))]
[JsonSerializable(typeof(OVUserProgressAPIResponseData))]
[JsonSerializable(typeof(OVUserProgressStatus))]
internal sealed partial class AccountJson : JsonSerializerContext
{
    /// <summary>Null for a text that is not such a record.</summary>
    public static T? Parse<T>(string? text, JsonTypeInfo<T> shape) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(text ?? "", shape);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
