namespace Content;

/// <summary>Sends a cell back to its pool as it was authored, whatever motion it was in the middle of.</summary>
public sealed class RestPose(SceneObject[] movingParts, Material flashing, Outline outline) : Component
{
    private readonly Vector3[] positions = Array.ConvertAll(movingParts, part => part.LocalPosition);

    protected override void OnDisable()
    {
        for (var i = 0; i < movingParts.Length; i++)
        {
            movingParts[i].LocalPosition = positions[i];
            movingParts[i].LocalRotation = Quaternion.Identity;
            movingParts[i].LocalScale = Vector3.One;
        }

        flashing.Emission = Color.Black;
        outline.IsEnabled = false;
    }
}
