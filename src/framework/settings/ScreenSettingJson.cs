using System.Text.Json.Serialization;

namespace BaseFramework.Setting;

/// <summary>The screen setting's reader, made at build time.</summary>
[JsonSerializable(typeof(ScreenSetting))]
internal sealed partial class ScreenSettingJson : JsonSerializerContext;
