/// <summary>A list of notes that is kept in a scene.</summary>
public sealed class ToDoList : Component
{
    [Authored] public string title = "LIST TITLE";
    [Authored] public List<TextObject> textList = [];

    public void CreateNewText() => textList.Add(new TextObject());

    /// <summary>
    /// Only raises a flag: the note stays in the list until DeleteText, which shifts each later id
    /// down by one.
    /// </summary>
    public void RequestDelete(int id) => textList[id].deleteQuestion = true;

    public void DeleteText(int id) => textList.RemoveAt(id);

    /// <summary>By state. Notes of the same state keep their order.</summary>
    public void SortText() => textList = [.. textList.OrderBy(note => note.state)];

    /// <summary>
    /// Swaps the note with the one before it, so id must be at least 1; 0 reaches for index -1 and
    /// throws.
    /// </summary>
    public void MoveUp(int id) => (textList[id - 1], textList[id]) = (textList[id], textList[id - 1]);

    /// <summary>
    /// Moving note 2 down is the same swap as moving note 3 up, so the last note throws.
    /// </summary>
    public void MoveDown(int id) => MoveUp(id + 1);

    protected override void OnCreated()
    {
        if (textList.Count == 0)
            CreateNewText();
    }

    public sealed class TextObject
    {
        public string s = "empty content item";
        public State state;
        public bool show = true;
        public bool deleteQuestion;

        /// <summary>
        /// SortText follows this order, Default first and Finished last.
        /// </summary>
        public enum State { Default, Bug, Active, Finished }
    }
}
