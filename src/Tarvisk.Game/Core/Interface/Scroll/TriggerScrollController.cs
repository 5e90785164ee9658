/*
 * Pointer handlers set the state and move the container during a drag, while the physics step runs
 * the current state: it measures how far each element is from the centre, selects the nearest and,
 * once coasting ends, pulls the container to it. InitScrollContainer must run first, since it
 * builds the elements and makes the row active if there are some; until then drags and steps do
 * nothing. The distance list runs parallel to the elements and is refilled at each measurement.
 * ScrollController replaces the pointer trigger by polling the left mouse button within the
 * physics step.
 */
namespace Tarvisk.Core;

/// <summary>A row or column that is dragged, coasts, and snaps so that one element, the selected one, sits at the centre.</summary>
public class TriggerScrollController : AbstractScroll
{
    public enum Aligment
    {
        Horizontal,
        Vertical,
    }

    public enum ScrollState
    {
        Idle,
        Move,
        Default,
        MoveToNext,
        MoveToConcrete,
    }

    public Aligment aligment = Aligment.Vertical;

    /// <summary>Marks the centre.</summary>
    public required Transform scroll;

    /// <summary>Moves, and must lay its children out centred at the spacing below.</summary>
    public required CanvasRect scrollContainer;
    public required Template<IElement> scrollElement;
    public float elementDistance;
    public float scrollSpeed;
    public float swipeSpeed = 60;
    public float minDistanceForMoveToElement = 5;

    /// <summary>Snaps by closing a share of the gap, in place of at constant speed.</summary>
    public bool lerp;
    public bool inertia;

    /// <summary>Speed lost in each physics step.</summary>
    public float inertiaFactor;
    public float inertiaLimit;

    /// <summary>Coasting stops this many spacings past the last element.</summary>
    public float borderStopper = 0.5f;

    /// <summary>Otherwise only the first and last elements are snapped to.</summary>
    public bool enableCenterSelected;

    readonly List<IElement> elements = [];
    readonly List<float> distance = [];
    ScrollState state;
    /// <summary>
    /// The nearest element's distance at the last UpdateSelectedElement. Above half a spacing, it
    /// means that the row has been pulled past an end.
    /// </summary>
    float minDistance;
    float speed;
    Vector2 oldpos;
    /// <summary>
    /// Starts at a value that no index takes, so that the first selection, even of 0, calls Select
    /// and raises the event.
    /// </summary>
    int selectedElementId = int.MinValue;
    bool isActive;

    public event Action? setSelectedEvents;

    public int CountElements => elements.Count;
    public IElement SelectedElement => elements[SelectedElementId];

    public int SelectedElementId
    {
        get => selectedElementId;
        set
        {
            if (selectedElementId == value)
                return;
            // ElementAtOrDefault gives null outside the list, so the starting value, or an index
            // left from a longer row, is passed over.
            elements.ElementAtOrDefault(selectedElementId)?.UnSelect();
            selectedElementId = value;
            elements.ElementAtOrDefault(value)?.Select();
            setSelectedEvents?.Invoke();
        }
    }

    /// <summary>Whether a finger or the mouse holds the row.</summary>
    protected bool drag;

    Vector2 Axis => aligment == Aligment.Horizontal ? new(1, 0) : new(0, 1);

    float Offset
    {
        get => Vector2.Dot(scrollContainer.AnchoredPosition, Axis);
        // Adds only the difference along the axis, which leaves the container's other coordinate
        // as it was.
        set => scrollContainer.AnchoredPosition += Axis * (value - Offset);
    }

    public override void InitScrollContainer<T>(List<T> data)
    {
        Reset();
        CheckComponents();
        foreach (var item in data)
        {
            var element = scrollElement.Instantiate(scrollContainer.Transform);
            element.Owner.SetActive(true);
            element.Init(item);
            elements.Add(element);
        }
        // Fills the list before the first step, which reads one distance per element even in Idle,
        // where nothing measures.
        ClaculateDistance();
        isActive = elements.Count > 0;
    }

    public void Reset()
    {
        (drag, isActive, state, speed) = (false, false, ScrollState.Default, 0);
        elements.ForEach(element => element.Owner.Destroy());
        elements.Clear();
        distance.Clear();
    }

    /// <summary>
    /// Nothing else here enters Idle, MoveToNext or MoveToConcrete. For the last two, set
    /// SelectedElementId first, as it is the goal.
    /// </summary>
    public void SetState(ScrollState next) => state = next;

    /// <summary>
    /// Jumps there without easing; an index out of range becomes 0.
    /// </summary>
    public void SetIndexAndPosition(int index)
    {
        SelectedElementId = index >= 0 && index < CountElements ? index : 0;
        Offset = OffsetOf(SelectedElementId);
        SetState(ScrollState.Default);
    }

    /// <summary>
    /// Centres the row on 0: with five elements 100 apart, index 0 gives 200, index 2 gives 0 and
    /// index 4 gives -200.
    /// </summary>
    public float GetIndexPosition(int index) => -elementDistance * (index - (CountElements - 1) / 2f);

    public void BeginDrag()
    {
        if (isActive)
            (state, drag, oldpos) = (ScrollState.Move, true, Input.MousePosition);
    }

    public void StartDrag()
    {
        if (!isActive)
            return;
        // With a Time.Delta of 1/60 the default swipeSpeed cancels it, so a pointer movement of 10
        // gives 10.
        var movement = Vector2.Dot(Input.MousePosition - oldpos, Axis) * Time.Delta * swipeSpeed;
        // Not used while dragging: what the last call leaves here is the speed that DefaultState
        // coasts with after release.
        if (inertia)
            speed = Maths.Clamp(movement, -inertiaLimit, inertiaLimit);
        // Past an end only a share gets through: 75 out at a spacing of 100, a movement of 10
        // becomes 2.5.
        MoveScrollContainer(movement);
        oldpos = Input.MousePosition;
    }

    public void EndDrag()
    {
        if (isActive)
            (state, drag) = (ScrollState.Default, false);
    }

    /// <summary>
    /// MoveToNext has arrived within 0.01 and MoveToConcrete within minDistanceForMoveToElement;
    /// Idle moves nothing, but the elements still get their distances.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        if (!isActive)
            return;
        if (state == ScrollState.Move)
            MoveState();
        else if (state == ScrollState.Default)
            DefaultState();
        else if (state != ScrollState.Idle)
            MoveToSelected(arrivedWithin: state == ScrollState.MoveToConcrete ? minDistanceForMoveToElement : 0.01f);
        for (var i = 0; i < elements.Count; i++)
            elements[i].UpdateDistanceToCenter(distance[i] / elementDistance);
    }

    public void OnDrag() => StartDrag();

    public void TouchDown() => BeginDrag();

    public void TouchUp() => EndDrag();

    /// <summary>The element nearest the centre, the first of equals, and how far it is.</summary>
    public int GetSelectedIndex(out float nearest)
    {
        (var index, nearest) = (0, float.MaxValue);
        // With no distances this leaves index 0 and float.MaxValue.
        for (var i = 0; i < distance.Count; i++)
            if (distance[i] < nearest)
                (index, nearest) = (i, distance[i]);
        return index;
    }

    protected virtual void CheckComponents()
    {
        CheckImage();
        CheckEventTrigger();
    }

    /// <summary>Without an image of its own the row would catch no pointer.</summary>
    protected virtual void CheckImage() => (Get<Image>() ?? Owner.Add(new Image { Alpha = 0 })).CatchesPointer = true;

    protected virtual void CheckEventTrigger()
    {
        // CheckComponents runs at each InitScrollContainer, so without this test the handlers
        // would be added again and each drag would count twice.
        if (Get<PointerTrigger>() != null)
            return;
        var pointer = Owner.Add<PointerTrigger>();
        pointer.Down += _ => TouchDown();
        pointer.Dragged += _ => OnDrag();
        pointer.Up += _ => TouchUp();
    }

    protected virtual void MoveState() => UpdateSelectedElement();

    protected virtual void DefaultState()
    {
        UpdateSelectedElement();
        if (speed != 0)
        {
            // A speed of 10 with an inertiaFactor of 2 moves the row by 8, 6, 4 and 2, then stops.
            // At the border limit it drops to 0 at once, and the snap takes over from the next
            // step.
            speed = minDistance >= borderStopper * elementDistance ? 0 : Maths.MoveTowards(speed, 0, inertiaFactor);
            MoveScrollContainer(speed);
        }
        else if (enableCenterSelected || SelectedElementId == 0 || SelectedElementId == CountElements - 1)
        {
            LerpToElement(SelectedElementId);
        }
    }

    protected void UpdateSelectedElement()
    {
        ClaculateDistance();
        SelectedElementId = GetSelectedIndex(out minDistance);
    }

    /// <summary>
    /// With lerp on, Time.Delta * scrollSpeed is a share of the gap left: 0.02 * 5 closes a tenth
    /// of it each step. With it off, the same product is a distance.
    /// </summary>
    protected void LerpToElement(int index) =>
        Offset = lerp
            ? Maths.Lerp(Offset, OffsetOf(index), Time.Delta * scrollSpeed)
            : Maths.MoveTowards(Offset, OffsetOf(index), Time.Delta * scrollSpeed);

    // A column counts downwards, against the canvas's y.
    float OffsetOf(int index) => GetIndexPosition(index) * (aligment == Aligment.Vertical ? -1 : 1);

    /// <summary>
    /// Unlike DefaultState it doesn't select the nearest element, so the row can pass others on its
    /// way to the chosen one.
    /// </summary>
    void MoveToSelected(float arrivedWithin)
    {
        ClaculateDistance();
        LerpToElement(SelectedElementId);
        if (distance[SelectedElementId] <= arrivedWithin)
            SetState(ScrollState.Default);
    }

    // Past its last element the row pulls back like a rubber band.
    void MoveScrollContainer(float delta) =>
        Offset += minDistance > elementDistance / 2 ? delta * Maths.Clamp01(1 - minDistance / elementDistance) : delta;

    void ClaculateDistance()
    {
        distance.Clear();
        foreach (var element in elements)
        {
            var fromCenter = scroll.InverseTransformPoint(element.Transform.Position);
            distance.Add(MathF.Abs(aligment == Aligment.Horizontal ? fromCenter.X : fromCenter.Y));
        }
    }
}

/// <summary>Follows the mouse wherever it is pressed, and always snaps.</summary>
public sealed class ScrollController : TriggerScrollController
{
    /// <summary>
    /// No image or trigger is needed, as PollPointer reads the mouse itself.
    /// </summary>
    protected override void CheckComponents() { }

    protected override void MoveState()
    {
        PollPointer();
        UpdateSelectedElement();
    }

    /// <summary>
    /// Polls here too, because the press that begins a drag comes in this state. The speed isn't
    /// read, so the row snaps without coasting.
    /// </summary>
    protected override void DefaultState()
    {
        MoveState();
        LerpToElement(SelectedElementId);
    }

    void PollPointer()
    {
        // The first step of a press only notes the pointer's position; later ones move the row by
        // the difference.
        var isHeld = Input.IsHeld(Key.MouseLeft);
        if (isHeld && drag)
            StartDrag();
        else if (isHeld)
            BeginDrag();
        else if (drag)
            EndDrag();
    }
}
