/// <summary>What a label punches when its value changes. With both to choose from, <see cref="Both"/> takes the label.</summary>
public enum PunchMode { Icon, Label, Both, None }
