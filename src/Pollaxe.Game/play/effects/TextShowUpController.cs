namespace Pollaxe.Play.Effects;

/// <summary>A text over the play field, with an optional shadow, that can take itself away after a time.</summary>
public sealed class TextShowUpController : Component
{
    public string layerName = SortingLayers.GUI0.Name;
    public WorldText? shadownText;

    /// <summary>Seconds until it is taken away.</summary>
    public float count = Tobrin.StopValue;

    /// <summary>It is only hidden then, not returned to the pool.</summary>
    public bool isDisActive;

    /// <summary>The scale last asked for.</summary>
    public Vector3 temp;

    public WorldText MyText => field ??= SceneObject.Require<WorldText>();

    public SceneObject MyRect => SceneObject;

    public void Init(string text, Vector3 target, Color textColor, SceneObject? parent)
    {
        SetText(text);
        if (MyText.Color != textColor)
            MyText.Color = textColor;
        SceneObject.SetParent(parent, keepWorldPose: false);
        SceneObject.Position = target;
    }

    /// <summary>Touches the text, and its shadow, only when it changes.</summary>
    public void SetText(string text)
    {
        if (MyText.Text == text)
            return;
        MyText.Text = text;
        shadownText?.Text = text;
    }

    public void SetSize(float x, float y)
    {
        temp = new(x, y, 1);
        if (SceneObject.LocalScale != temp)
            SceneObject.LocalScale = temp;
    }

    public void PlayAutoDel(float delTime, bool disActive = false) => (count, isDisActive) = (delTime, disActive);

    public void Del()
    {
        if (isDisActive)
            SceneObject.Active = false;
        else
            SimplePool.Despawn(SceneObject);
    }

    protected override void Created()
    {
        MyText.SortInto(layerName, 0);
        shadownText?.SortInto(layerName, -1);
    }

    protected override void Frame()
    {
        if (Tobrin.RunsOut(ref count))
            Del();
    }
}
