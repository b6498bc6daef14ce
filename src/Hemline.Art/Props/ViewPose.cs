namespace Hemline.Art.Props;

/// <summary>A position, and Euler angles in degrees, for the camera or its pivot.</summary>
public readonly record struct ViewPose(Vector3 Position, Vector3 Euler);
