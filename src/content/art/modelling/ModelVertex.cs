namespace Valkor.Content.Art;

/// <summary>One corner of a model, in the model's space.</summary>
public readonly record struct ModelVertex(Vector3 Position, Vector3 Normal, Paint Paint, BoneWeights Bones, bool CastsShadow);
