using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hemline.Game.Foundation.Profile;

public enum StyleType { Title, OutfitPack, Effect }

/// <summary>A title, an outfit pack or an effect. The fields, in this order, are the keys of a saved style.</summary>
public sealed class StyleData
{
    public StyleType type;
    public int styleId;
    public Currency currency;

    [JsonConverter(typeof(Unsaved<Picture>))]
    public Picture? icon;

    public string name = "";
    public int starRequired;
    public string titTxt = "";

    [JsonConverter(typeof(Unsaved<Template>))]
    public Template? effectPrefab;

    public string skinColorCode = "";
    public EmotionType emoType;
    public ShirtType shirtType;
    public SkirtType skirtType;
    public HairType hairType;
    public ShoeType shoeType;

    /// <summary>A reference to loaded content means nothing to a later run; it comes back through the style's id.</summary>
    private sealed class Unsaved<T> : JsonConverter<T> where T : class
    {
        public override T? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            reader.Skip();
            return null;
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteNullValue();
    }
}
