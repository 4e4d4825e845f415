namespace Game;

/// <summary>A press on the battlefield: the object that it hit first, and where in the world.</summary>
public readonly record struct FieldTap(SceneObject Target, Vector2 Point)
{
    /// <summary>This frame's press, if it missed the interface and hit an object with the tag.</summary>
    public static FieldTap? On(string tag)
    {
        if (!Input.WasPressedInWorld)
            return null;

        var point = Camera.Main.ScreenToWorld(Input.Pointer);
        return Physics.Press(point) is { } hit && hit.Object.Tag == tag ? new FieldTap(hit.Object, point) : null;
    }

    /// <summary>Whether a unit can stand here. A marker at the point tells the player.</summary>
    public bool MarkWalkable()
    {
        bool isWalkable = MapManager.Instance.CurrentMap?.IsPointWalkable(Point) == true;
        PoolManager.Instance.Take<HUD_SetAnchorPoint>().Show(Point, isWalkable).Forget();
        return isWalkable;
    }
}
