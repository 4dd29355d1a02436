namespace Tarnwright.Service;

/// <summary>
/// What a device says of its upload of a slot: the name of the copy that the upload makes, which the device keeps
/// before any reply can come, and the name of the stored copy that its tables go on from (empty for none known).
/// </summary>
internal sealed record UploadCopy(string Name, string GoesOnFrom);
