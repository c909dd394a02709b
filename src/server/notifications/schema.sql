-- The state is 0 until the receiver reports a message delivered (1) or seen (2).
CREATE TABLE IF NOT EXISTS notifications (
    id         INTEGER PRIMARY KEY AUTOINCREMENT,
    user_id    INTEGER NOT NULL REFERENCES accounts,
    type_id    INTEGER NOT NULL,
    body       TEXT NOT NULL,
    json_value TEXT,
    state      INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX IF NOT EXISTS notifications_by_user ON notifications (user_id, id);
