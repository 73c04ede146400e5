namespace Valkor.Content.Art;

/// <summary>One corner of a model, in the model's space. A sheet is a face without thickness, such as a sign's letters.</summary>
public readonly record struct ModelVertex(Vector3 Position, Vector3 Normal, Paint Paint, BoneWeights Bones, bool IsSheet);
