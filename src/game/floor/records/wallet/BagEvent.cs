namespace Versewheel.Floor.Records.Wallet;

/// <summary>A coin bag on the board has opened; its coins fly from these nodes.</summary>
public sealed record BagEvent(Node[] startTransforms);
