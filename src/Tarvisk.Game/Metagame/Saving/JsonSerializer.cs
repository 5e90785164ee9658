/*
 * Turns objects into JSON text and back under one set of Json.NET settings. Both reads end in the
 * overload that takes a Type, and both writes in the one with an optional Type. Json.NET's own
 * errors are logged and raised again as JsonSerializationException, a kind that GameStateStorage
 * catches to set a saved text aside.
 */
using Newtonsoft.Json;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface IDataSerializer
{
    T Deserialize<T>(string data);
    object Deserialize(string data, Type type);
    string Serialize(object obj);
}

public sealed class JsonSerializer(JsonSerializerSettings settings) : IDataSerializer
{
    public T Deserialize<T>(string data) => (T)Deserialize(data, typeof(T));

    public object Deserialize(string data, Type type)
    {
        try
        {
            // An empty text and the literal null both give null here. Throwing inside the try
            // sends that case through the same report as malformed JSON.
            return JsonConvert.DeserializeObject(data, type, settings)
                ?? throw new JsonSerializationException("The document is empty");
        }
        catch (Exception error) when (error is JsonSerializationException or JsonReaderException)
        {
            throw Reported(
                $"An error has occurred while deserializing data. Error message: {error.Message}, Type: {type}, Data: {data}",
                error
            );
        }
    }

    public string Serialize(object obj) => Serialize(obj, null);

    /// <summary>
    /// The type is the declared type of the root: under TypeNameHandling.Auto, a root of another
    /// class then gets a "$type".
    /// </summary>
    public string Serialize(object obj, Type? type)
    {
        try
        {
            return JsonConvert.SerializeObject(obj, type, settings);
        }
        catch (Exception error) when (error is JsonSerializationException or JsonWriterException)
        {
            throw Reported(
                $"An error has occurred while serializing object. Error message: {error.Message}, Type: {obj.GetType()}, Object: {obj}",
                error
            );
        }
    }

    static JsonSerializationException Reported(string message, Exception cause)
    {
        // Masked before both uses, as the message can carry the whole document.
        message = Secrets.Mask(message);
        DevLogs.LogError(message);
        return new(message, cause);
    }
}
