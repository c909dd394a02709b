CREATE TABLE IF NOT EXISTS event_entries (
    event_id INTEGER NOT NULL,
    user_id  INTEGER NOT NULL REFERENCES accounts,
    club_id  INTEGER NOT NULL,
    PRIMARY KEY (event_id, user_id)
) WITHOUT ROWID;
