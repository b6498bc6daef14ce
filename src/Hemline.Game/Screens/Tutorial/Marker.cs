namespace Hemline.Game.Screens.Tutorial;

/// <summary>Stands on a control of another screen, wherever the window's size puts that, and fades with its screen.</summary>
public class Marker : Widget
{
    private Widget? target;
    private UICanvas? screen;

    public Marker() => this.Hidden().IgnoresPointer = true;

    public void ShowAt(Widget control) => (target, screen, Visible) = (control, control.Node.FindAbove<UICanvas>(), true);

    protected override void LayOut()
    {
        if (target is not null) (Node.Position, Alpha) = (new Vector3(target.CanvasRect.Center, 0), screen?.Alpha ?? 1);
    }
}
